using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Engine.Ui.Widgets;

/// <summary>The blurred scene under a veil of colour, for a widget that covers the screen.</summary>
public class BlurredImage(Color veil) : Widget
{
    public BlurSource? Source { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Source?.Picture is { } picture)
            painter.Stretch(picture, Area, veil);
        else
            painter.Fill(veil, Area);
    }
}
