using System.Runtime.InteropServices;
using Glowmere.Desktop.Rendering.Gpu;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Text;
using SkiaSharp;

namespace Glowmere.Desktop.Rendering.Labels;

/// <summary>
/// One texture with a cell for each letter and sprite that has been shown, so that a new amount paints nothing.
/// A letter is white in a black outline: its red channel is the letter alone, its alpha the outline too.
/// </summary>
internal sealed class SymbolAtlas(GraphicsDevice device, Typesetter typesetter)
{
    /// <summary>The side of a cell, in ems of the letter in it.</summary>
    public const float CellEms = 1.45f;

    /// <summary>The share of its cell that a sprite covers; the rest keeps neighbours from bleeding in.</summary>
    public const float SpriteShare = 0.875f;

    private const int Cell = 128;
    private const int Columns = 16;
    private const int Rows = 8;
    private const int Levels = 5;

    private static readonly TextStyle LetterStyle =
        new(Cell / CellEms, Color.White, Bold: true) { Outline = Color.Black, OutlineWidth = 0.11f };

    private readonly Dictionary<Symbol, int> cells = [];
    private readonly List<Symbol> unpainted = [];

    public Texture2D Texture { get; } = new(device.Gl, new Extent(Columns * Cell, Rows * Cell), Levels);

    /// <summary>The UVs of a symbol's cell, or of so much of its width about its middle.</summary>
    public Rect Find(Symbol symbol, float widthShare = 1)
    {
        if (!cells.TryGetValue(symbol, out var cell))
        {
            cells[symbol] = cell = cells.Count % (Columns * Rows);
            unpainted.Add(symbol);
        }

        var left = cell % Columns + (1 - widthShare) / 2;
        return new Rect(left / Columns, cell / Columns / (float)Rows, widthShare / Columns, 1f / Rows);
    }

    /// <summary>Starts afresh when the cells are running out. No UVs may be in use.</summary>
    public void MakeRoom()
    {
        if (cells.Count > Columns * (Rows - 1))
            cells.Clear();
    }

    public void Upload()
    {
        foreach (var symbol in unpainted)
            Upload(symbol, cells[symbol]);
        unpainted.Clear();
    }

    private void Upload(Symbol symbol, int cell)
    {
        var image = Raster.Paint(Cell, Cell, canvas => Paint(canvas, symbol));
        for (var level = 0; level < Levels; level++)
        {
            using var larger = image;
            using var pixels = larger.PeekPixels();
            var side = larger.Width;
            var texels = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
            Texture.Write(level, cell % Columns * side, cell / Columns * side, side, texels);
            image = Raster.Paint(side / 2, side / 2, canvas => canvas.DrawImage(
                larger, SKRect.Create(side / 2, side / 2), new SKSamplingOptions(SKFilterMode.Linear)));
        }

        image.Dispose();
    }

    private void Paint(SKCanvas canvas, Symbol symbol)
    {
        if (symbol.Sprite is { } sprite)
        {
            const int side = (int)(Cell * SpriteShare), margin = (Cell - side) / 2;
            canvas.DrawImage(typesetter.Sprites.Get(sprite, side, side), margin, margin, SKSamplingOptions.Default);
            return;
        }

        var block = typesetter.Layout(symbol.Letter.ToString(), LetterStyle);
        canvas.Translate((Cell - block.Size.X) / 2, (Cell - block.Size.Y) / 2);
        typesetter.Paint(canvas, block, 1);
    }
}
