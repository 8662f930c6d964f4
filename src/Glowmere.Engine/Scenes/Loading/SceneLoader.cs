namespace Glowmere.Engine.Scenes;

/// <summary>Loads scenes by build index. A world begins by loading scene 0.</summary>
public static class SceneLoader
{
    /// <summary>Raised when a scene has woken, before any of it starts.</summary>
    public static WorldEvent SceneLoaded { get; } = new();

    /// <summary>The root of the scene that was last loaded alone: where new objects go.</summary>
    public static Node MainScene => World.Current.Scenes.Main;

    /// <summary>The root of every loaded scene, and of what earlier scenes left behind.</summary>
    public static IReadOnlyList<Node> Roots => World.Current.Scenes.Roots;

    /// <summary>Whether a scene is waiting for the next frame.</summary>
    public static bool IsLoading => World.Current.Scenes.HasRequests;

    /// <summary>Replaces every loaded scene before the next frame. Persistent nodes survive.</summary>
    public static void Load(int buildIndex) => World.Current.Scenes.Request(buildIndex, additive: false);

    public static void LoadAdditive(int buildIndex) => World.Current.Scenes.Request(buildIndex, additive: true);

    /// <summary>The first component of a kind on an active node. It walks every scene, so keep the answer.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault(found => found.Node.IsActive);

    /// <summary>Every component of a kind, on active nodes and inactive ones.</summary>
    public static IEnumerable<T> FindAll<T>() => Roots.SelectMany(root => root.FindAll<T>());
}
