/*
 * Supplies DeviceCustomization with the smoke machine's node and piece, and turns the piece's
 * colour and power into the emitter's start colour and rate, from emissionMinMax.X at power 0 to Y
 * at 1.
 */
using Glowmere.Engine.Particles;
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.Dancing;

/// <summary>A smoke machine whose smoke takes its colour and thickness from a piece.</summary>
public sealed class SmokeCustomization : DeviceCustomization
{
    private const float SmokeAlpha = 0.2f;

    public required ItemPieceData colors;
    public required ParticleEmitter particles;
    public required Vector2 emissionMinMax;
    public required Node smokeMachine;

    protected override ItemPieceData Piece => colors;

    protected override Node Device => smokeMachine;

    /// <summary>
    /// The alpha is fixed, so the piece changes only the hue of the smoke.
    /// </summary>
    protected override void ApplyColor() => particles.StartColor = colors.Color.WithAlpha(SmokeAlpha);

    protected override void ApplyPower() =>
        particles.Rate = NumbersTools.Remap(colors.Power, 0, 1, emissionMinMax.X, emissionMinMax.Y);
}
