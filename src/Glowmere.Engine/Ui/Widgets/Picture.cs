using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Engine.Ui.Widgets;

/// <summary>Shows a sprite, undistorted.</summary>
public class Picture(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite. Each colour is painted anew, so fade with <see cref="Widget.Alpha"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>It fills the widget and is cropped, with corners of this radius. Otherwise all of it shows.</summary>
    public float? CropRadius { get; init; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is { } shown)
            painter.Sprite(shown, Padding.Inside(Area), Tint, CropRadius);
    }
}
