namespace Glowmere.Content.Cities.CarParks;

/// <summary>
/// Hides another node for as long as its own is shown: a building site gives way to what was built there.
/// </summary>
internal sealed class Replaces(Node other) : Component
{
    protected override void OnEnabled() => other.SetActive(false);

    protected override void OnDisabled() => other.SetActive(true);
}
