namespace Glowmere.Game.Club.Props;

/// <summary>One leaf of a sliding door, between two points of the world.</summary>
public sealed class GlassDoor : Component
{
    private const float Speed = 2;

    public required Vector3 openPosition;
    public required Vector3 closePosition;

    public void Open() => Slide(openPosition);

    public void Close() => Slide(closePosition);

    private void Slide(Vector3 to) => Node.Position = Motion.Towards(Node.Position, to, Speed * Time.FixedDelta);
}
