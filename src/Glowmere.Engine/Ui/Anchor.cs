namespace Glowmere.Engine.Ui;

/// <summary>
/// Where a widget stands in the room that its parent gives it, along each axis: 0 at the left or top, 1 at the right
/// or bottom. Along an axis without a value it fills the room, or stands in the middle if its length is fixed.
/// </summary>
public readonly record struct Anchor(float? X, float? Y)
{
    public static Anchor Fill => default;

    public static Anchor Center => new(0.5f, 0.5f);

    public static Anchor Top => new(0.5f, 0);

    public static Anchor Bottom => new(0.5f, 1);

    public static Anchor Left => new(0, 0.5f);

    public static Anchor Right => new(1, 0.5f);

    public static Anchor TopLeft => new(0, 0);

    public static Anchor TopRight => new(1, 0);

    public static Anchor BottomLeft => new(0, 1);

    public static Anchor BottomRight => new(1, 1);

    public static Anchor AcrossTop => new(null, 0);

    public static Anchor AcrossMiddle => new(null, 0.5f);

    public static Anchor AcrossBottom => new(null, 1);
}
