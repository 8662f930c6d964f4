using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Engine.Ui.Widgets;

/// <summary>Fills from the left as its value goes from 0 to 1. Its own plate is the track.</summary>
public class Bar(Surface fill) : Widget
{
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    protected override void Draw(Painter painter)
    {
        if (Value > 0)
            painter.Plate(fill, Padding.Inside(Area), Value);
    }
}
