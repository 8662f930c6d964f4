namespace Glowmere.Engine.Scenes;

/// <summary>Builds a fresh object, outside any scene, and answers its main component.</summary>
public delegate T Template<out T>() where T : Component;

/// <summary>Brings what a template builds into the world.</summary>
public static class Templates
{
    /// <summary>Makes an object under a parent, or in the main scene. It wakes inside the call.</summary>
    public static T Spawn<T>(this Template<T> template, Node? parent = null) where T : Component
    {
        var made = template();
        (parent ?? SceneLoader.MainScene).Add(made.Node.Root);
        return made;
    }
}
