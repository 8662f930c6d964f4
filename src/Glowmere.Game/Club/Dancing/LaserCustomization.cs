/*
 * Supplies DeviceCustomization with the laser's node and piece, and copies the piece's colour and
 * scaled power to each light line when the base class asks.
 */
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.Dancing;

/// <summary>A laser whose beams take their colour and width from a piece.</summary>
public sealed class LaserCustomization : DeviceCustomization
{
    public required ItemPieceData itemPiece;
    public required Vector2 powerMinMax;
    public required Node laser;
    public required IReadOnlyList<LightLine> lines;

    protected override ItemPieceData Piece => itemPiece;

    protected override Node Device => laser;

    protected override void ApplyColor()
    {
        foreach (var line in lines)
            line.Color = itemPiece.Color;
    }

    protected override void ApplyPower()
    {
        // Power runs from 0 to 1: 0 gives the width powerMinMax.X, 1 gives powerMinMax.Y.
        foreach (var line in lines)
            line.Width = NumbersTools.Remap(itemPiece.Power, 0, 1, powerMinMax.X, powerMinMax.Y);
    }
}
