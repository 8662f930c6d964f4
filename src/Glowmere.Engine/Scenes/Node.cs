using System.Collections;

namespace Glowmere.Engine.Scenes;

/// <summary>
/// An object of a scene: a place in space, with components and children. A tree is built outside the world, where
/// nothing runs, and wakes in tree order (a node's components, then its children) when it joins a scene.
/// </summary>
public partial class Node(string name = "") : IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isSceneRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. Setting it wakes, enables or disables the tree below inside the call.</summary>
    public bool ActiveSelf
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In a loaded scene, and switched on along with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node and its tree survive when their scene is replaced.</summary>
    public bool IsPersistent { get; set; }

    public void SetActive(bool active) => ActiveSelf = active;

    public void Add(Component component)
    {
        components.Add(component);
        component.AttachTo(this);
    }

    /// <summary>Takes a child, from another parent if need be. Its local placement is kept.</summary>
    public void Add(Node child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        child.MarkMoved();
        child.Refresh();
        OnChildrenChanged();
    }

    /// <summary>Adds a component and hands it back.</summary>
    public T Attach<T>(T component) where T : Component
    {
        Add(component);
        return component;
    }

    /// <summary>Adds a child and hands it back.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        Add(child);
        return child;
    }

    /// <summary>Adds an empty child at an offset: a point of the scene.</summary>
    public Node AddPoint(string pointName, Vector3 localPosition) =>
        AddChild(new Node(pointName) { LocalPosition = localPosition });

    /// <summary>The first component of a kind on this node itself.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The same, for a component that another cannot do without.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' needs a {typeof(T).Name}.");

    /// <summary>Every component of a kind here and below, active or not, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and all below it, in tree order.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Destroys the node and its tree at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyAtEndOfFrame(this);

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>A child came or went, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Wakes what switching this node on would wake, and enables none of it.</summary>
    internal void WakeWhileInactive()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Wake();
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                children[i].WakeWhileInactive();
        }
    }

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        MarkTreeMoved();
        Refresh();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        ActiveSelf = false;
        Detach();
        MarkDestroyed();
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        isSceneRoot = false;
        parent?.children.Remove(this);
        parent?.OnChildrenChanged();
    }

    private void Refresh()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? isSceneRoot);
        if (active == IsActive)
            return;

        // The whole tree knows its state before any component hears of it.
        MarkActive(active);
        Parent?.OnChildrenChanged();
        SyncComponents();
    }

    private void MarkActive(bool active)
    {
        IsActive = active;
        foreach (var child in children)
        {
            if (child.ActiveSelf)
                child.MarkActive(active);
        }
    }

    private void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Sync();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SyncComponents();

            // A hook has moved a node away and the rest have shifted. Going over them again is harmless.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Destroyed();
        for (var i = 0; i < children.Count; i++)
            children[i].MarkDestroyed();
    }
}
