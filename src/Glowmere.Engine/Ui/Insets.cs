/*
 * Holds a margin for each side of a box and takes it off a rectangle.
 */
namespace Glowmere.Engine.Ui;

/// <summary>Room on each of four sides, in canvas units.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// An area 100 wide at X 0, with insets of 10, becomes 80 wide at X 10.
    /// </summary>
    public Rect Inside(Rect area) => new(area.X + Left, area.Y + Top, area.Width - Size.X, area.Height - Size.Y);
}
