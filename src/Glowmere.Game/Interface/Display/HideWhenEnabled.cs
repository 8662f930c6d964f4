namespace Glowmere.Game.Interface.Display;

/// <summary>Keeps other objects switched off for as long as it is enabled.</summary>
public sealed class HideWhenEnabled : Component
{
    public required IReadOnlyList<Node> objectsToHide;

    protected override void OnEnabled() => SetAll(false);

    protected override void OnDisabled() => SetAll(true);

    private void SetAll(bool active)
    {
        foreach (var node in objectsToHide)
            node.SetActive(active);
    }
}
