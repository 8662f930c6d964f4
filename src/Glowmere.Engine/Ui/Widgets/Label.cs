using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Text;
using SkiaSharp;

namespace Glowmere.Engine.Ui.Widgets;

/// <summary>Rich text, in the middle of its height. Rather than be clipped it shrinks.</summary>
public class Label : Widget
{
    /// <summary>Keeps a rounding error from breaking or shrinking a text that fits exactly.</summary>
    private const float Slack = 0.1f;

    private string text;
    private TextBlock? broken;
    private float wrappedAt;
    private SKImage? image;
    private (TextBlock? Block, float Density) painted;

    public Label(TextStyle style, string text = "") => (Style, this.text) = (style, text);

    public Label(TextStyle style, Term term) : this(style, term.Text) { }

    public string Text
    {
        get => text;
        set => broken = Relayout(ref text, value) ? null : broken;
    }

    public TextStyle Style
    {
        get;
        set => broken = Relayout(ref field, value) ? null : broken;
    }

    public Color Color
    {
        get => Style.Color;
        set => Style = Style.In(value);
    }

    /// <summary>Breaks into lines at blanks.</summary>
    public bool Wraps { get; init; }

    /// <summary>The text as it was last laid out. Measuring for another width leaves it alone.</summary>
    public TextBlock? Block { get; private set; }

    /// <summary>The scale at which it is drawn: below 1 when it had to shrink.</summary>
    public float Fit { get; private set; } = 1;

    protected override Vector2 MeasureContent(float width)
    {
        var size = BlockFor(width).Size;
        return size with { X = MathF.Min(size.X, width) };
    }

    protected override void ArrangeContent(Rect area)
    {
        Block = BlockFor(area.Width);
        var room = (area.Size + new Vector2(Slack)) / Block.Size;
        Fit = Math.Clamp(MathF.Min(room.X, room.Y), 0, 1);
        base.ArrangeContent(area);
    }

    protected override void Draw(Painter painter)
    {
        if (text.Length == 0 || Block is not { } block)
            return;

        var density = painter.Density * Fit;
        if (image is null || !ReferenceEquals(painted.Block, block) || painted.Density != density)
        {
            image?.Dispose();
            image = painter.Typesetter.Render(block, density);
            painted = (block, density);
        }

        var area = Padding.Inside(Area);
        var corner = area.Min + (area.Size - block.Size * Fit) * new Vector2(Style.Align, 0.5f);
        painter.Image(image, corner - new Vector2(Typesetter.Margin(block, density) / painter.Density));
    }

    private TextBlock BlockFor(float width)
    {
        // Lines stay as they are anywhere between the widest of them and the width that they were broken for.
        var limit = Wraps ? width + Slack : float.PositiveInfinity;
        if (broken is null || limit > wrappedAt || (limit < wrappedAt && limit < broken.Size.X))
        {
            var canvas = Canvas ?? throw new InvalidOperationException("A label is measured on a canvas only.");
            (broken, wrappedAt) = (canvas.Painter.Typesetter.Layout(text, Style, limit), limit);
        }

        return broken;
    }
}
