using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.Props;

/// <summary>Switches costly shadows off in the low-performance mode.</summary>
public sealed class Shadows : Component
{
    public required Setting lowPerformance;
    public required IReadOnlyList<Node> shadows;

    protected override void OnWake() => lowPerformance.ValueChanged += Apply;

    protected override void OnEnabled() => Apply(lowPerformance.Value);

    protected override void OnDestroyed() => lowPerformance.ValueChanged -= Apply;

    private void Apply(bool low)
    {
        foreach (var shadow in shadows)
            shadow.SetActive(!low);
    }
}
