namespace Glowmere.Game.Club.PopUps;

/// <summary>
/// Takes a pop-up away when its time is up or its parent is hidden, and keeps it for the next showing.
/// </summary>
internal sealed class Fleeting(Component shown, Stack<Fleeting> spares) : Component
{
    private static readonly WorldLocal<Dictionary<Delegate, Stack<Fleeting>>> SparesByTemplate = new(() => []);

    private double end;

    private Component Shown => shown;

    public static T Show<T>(Template<T> template, Node parent, Vector3 offset, float seconds) where T : Component
    {
        var fleeting = Take(template);
        fleeting.end = Time.Now + seconds;
        fleeting.Node.LocalPosition = offset;
        if (fleeting.Node.Parent != parent)
            parent.Add(fleeting.Node);
        fleeting.Node.SetActive(true);
        return (T)fleeting.Shown;
    }

    protected override void OnStep()
    {
        if (Time.Now >= end)
            Node.SetActive(false);
    }

    protected override void OnDisabled()
    {
        Node.SetActive(false);
        spares.Push(this);
    }

    // Spares go with their scene.
    protected override void OnDestroyed() => SparesByTemplate.Value.Clear();

    private static Fleeting Take<T>(Template<T> template) where T : Component
    {
        if (!SparesByTemplate.Value.TryGetValue(template, out var spares))
            SparesByTemplate.Value[template] = spares = new();
        if (spares.TryPop(out var spare))
            return spare;

        var made = template();
        return made.Node.Root.Attach(new Fleeting(made, spares));
    }
}
