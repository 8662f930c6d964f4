namespace Glowmere.Engine.Scenes;

/// <summary>The loaded scenes of a world and the loads that wait for the next frame.</summary>
internal sealed class SceneSet
{
    private readonly IReadOnlyList<Func<Node>> builders;
    private readonly Queue<(int Index, bool Additive)> requests = new();
    private readonly Node persistent = new("Persistent");
    private readonly List<Node> roots;

    public SceneSet(IReadOnlyList<Func<Node>> builders)
    {
        this.builders = builders;
        roots = [persistent, new Node("Empty")];
        roots.ForEach(root => root.BecomeSceneRoot());
        if (builders.Count > 0)
            Request(0, additive: false);
    }

    public Node Main => roots[1];

    public Node Persistent => persistent;

    public IReadOnlyList<Node> Roots => roots;

    public bool HasRequests => requests.Count > 0;

    public void Request(int index, bool additive) => requests.Enqueue((index, additive));

    public void ApplyRequestedLoads()
    {
        // A load that is asked for while a scene wakes waits for the next frame.
        for (var due = requests.Count; due > 0; due--)
        {
            var (index, additive) = requests.Dequeue();
            if (!additive)
                UnloadScenes();

            var root = new Node($"Scene {index}") { builders[index]() };
            roots.Add(root);
            root.BecomeSceneRoot();
            Guard.Run(SceneLoader.SceneLoaded.Raise);
        }
    }

    public void Tell(Hooks hook)
    {
        var listeners = roots.SelectMany(root => root.FindAll<Component>());
        foreach (var component in listeners.Where(component => component.Overridden.HasFlag(hook)).ToList())
        {
            if (component.IsLive)
                component.Call(hook);
        }
    }

    public void DestroyAll()
    {
        UnloadScenes();
        persistent.DestroyNow();
    }

    private void UnloadScenes()
    {
        for (var i = 1; i < roots.Count; i++)
            RescuePersistent(roots[i]);
        for (var i = roots.Count - 1; i > 0; i--)
            roots[i].DestroyNow();
        roots.RemoveRange(1, roots.Count - 1);
    }

    private void RescuePersistent(Node node)
    {
        if (node.IsPersistent)
        {
            node.MoveUnder(persistent);
            return;
        }

        foreach (var child in node.Children.ToList())
            RescuePersistent(child);
    }
}
