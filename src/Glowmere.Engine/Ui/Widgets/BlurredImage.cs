using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Engine.Ui.Widgets;

/// <summary>The blurred scene under a veil of colour, for a widget that covers the screen.</summary>
public class BlurredImage : Widget
{
    private readonly Color veil;

    public BlurredImage(Color veil)
    {
        this.veil = veil;
        Add(new Cover(this));
    }

    /// <summary>One of them is opaque and needs no new picture, so that drawing the scene would be wasted.</summary>
    public static bool HidesScene
    {
        get
        {
            foreach (var cover in Cover.All)
            {
                if (cover.Image is { Source.Picture: not null, Opacity: 1 })
                    return BlurSource.Wanting is null;
            }

            return false;
        }
    }

    public BlurSource? Source { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Source?.Picture is { } picture)
            painter.Stretch(picture, Area, veil);
        else
            painter.Fill(veil, Area);
    }

    private sealed class Cover(BlurredImage image) : Listed<Cover>
    {
        public BlurredImage Image => image;
    }
}
