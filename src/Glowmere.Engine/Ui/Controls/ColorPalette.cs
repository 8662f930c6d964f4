/*
 * Splits the colours into rows and gives each one a button that holds a hidden ring. A click goes
 * through Mark, which shows one ring and hides the others, and then raises Picked; calling Mark
 * directly moves the ring without raising it.
 */
using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Engine.Ui.Controls;

/// <summary>Rows of round swatches, with a ring about the chosen one.</summary>
public class ColorPalette : Column
{
    private const float Gap = 20;
    private const float RingWidth = 9;

    private readonly List<(Color Color, Widget Ring)> swatches = [];

    public ColorPalette(IEnumerable<Color> colors, int columns, float side) : base(Gap)
    {
        foreach (var line in colors.Chunk(columns))
        {
            var row = AddChild(new Row());
            foreach (var color in line)
                row.Add(new Widget { Grow = 1 }.With(Swatch(color, side)));
        }
    }

    /// <summary>Raised when the player picks a colour.</summary>
    public event Action<Color>? Picked;

    /// <summary>Rings the swatch that is nearest to a colour.</summary>
    public void Mark(Color chosen)
    {
        // Ties go to the earlier swatch. MinBy throws on an empty list, so the palette needs at
        // least one colour before this is called.
        var nearest = swatches.MinBy(swatch => Vector4.Distance(swatch.Color.ToVector(), chosen.ToVector())).Ring;
        foreach (var (_, ring) in swatches)
            ring.SetActive(ring == nearest);
    }

    private Button Swatch(Color color, float side)
    {
        // The rim lies inside the ring's edge, so 14.4 units of outset less 9 of rim leave a gap
        // of 5.4 around the swatch.
        var ring = new Widget
        {
            Surface = new Surface(Color.Clear, side) { Rim = Color.White, RimWidth = RingWidth, RimFade = 1 },
            Margin = -1.6f * RingWidth,
            ActiveSelf = false,
        };
        swatches.Add((color, ring));
        var surface = new Surface(color.Mix(Color.White, 0.15f), color.Shade(0.85f), side)
        {
            Rim = Color.White.WithAlpha(0.4f),
        };
        return new Button(Pick) { Side = side, Surface = surface }.With(ring);

        void Pick()
        {
            Mark(color);
            Picked?.Invoke(color);
        }
    }
}
