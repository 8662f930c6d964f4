using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Engine.Ui.Widgets;

/// <summary>A rounded plate of one colour, which the game may change to say something.</summary>
public class Plate : Widget
{
    private readonly float radius;

    public Plate(Color color, float radius)
    {
        this.radius = radius;
        Color = color;
    }

    public Color Color
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            Surface = new Surface(value, value.Shade(0.8f), radius) { Rim = Color.White.WithAlpha(0.25f * value.A) };
        }
    }
}
