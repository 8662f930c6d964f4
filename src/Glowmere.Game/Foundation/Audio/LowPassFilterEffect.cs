using Glowmere.Engine.Audio;

namespace Glowmere.Game.Foundation.Audio;

/// <summary>Muffles the music as the camera moves away from this node, as if heard through the club's walls.</summary>
public sealed class LowPassFilterEffect : Component
{
    private const float ClearDistance = 8;
    private const float _filterMin = 2000;
    private const float _filterMax = 22000;
    private const float _distanceMultiplier = 400;

    public required Node cameraCenter;

    /// <summary>Resolved late: the music comes with the interface, a frame after the first city.</summary>
    public required Func<LowPassFilter?> lowPassFilter;

    protected override void OnStep()
    {
        var beyond = Vector3.Distance(cameraCenter.Position, Node.Position) - ClearDistance;
        lowPassFilter()?.Cutoff = Math.Clamp(_filterMax - _distanceMultiplier * beyond, _filterMin, _filterMax);
    }
}
