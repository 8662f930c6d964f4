/*
 * Gathers gradients in a CPU-side array, one row to each Add, and sends them to the texture in one
 * write. Clear starts again at row 0 without wiping the texels, and Upload sends only the rows
 * below the count, so it belongs after the last Add.
 */
using Glowmere.Desktop.Rendering.Batching;
using Glowmere.Desktop.Rendering.Gpu;

namespace Glowmere.Desktop.Rendering.Effects;

/// <summary>The frame's gradients, a row to a material, with the emission of each column in its alpha.</summary>
internal sealed class PaletteTable(GraphicsDevice device)
{
    private const int Columns = 32;
    private const int Rows = 128;

    private static readonly Color[] Party =
        [Color.Hex(0xff3fb4), Color.Hex(0x30e0ff), Color.Hex(0xffb830), Color.Hex(0x9a5cff)];

    private readonly uint[] texels = new uint[Columns * Rows];
    private int used;

    public Texture2D Texture { get; } = new(device.Gl, new Extent(Columns, Rows));

    public void Clear() => used = 0;

    /// <returns>The material's row, and how many columns it fills.</returns>
    public Vector2 Add(Material material)
    {
        var colors = material.GradientTex.Count > 0 ? material.GradientTex : Party;
        var strengths = material.EmissionTex;
        // Once 128 rows are taken, used stays at 128 and further gradients overwrite row 127
        // instead of running past the array.
        var (row, columns) = (Math.Min(used, Rows - 1), Math.Min(colors.Count, Columns));
        for (var i = 0; i < columns; i++)
        {
            // Columns beyond the emission list get full strength.
            var strength = i < strengths.Count ? strengths[i].R : 1;
            texels[row * Columns + i] = SolidVertex.Pack(colors[i].WithAlpha(strength).ToVector());
        }

        used = row + 1;
        return new Vector2(row, columns);
    }

    public void Upload()
    {
        if (used > 0)
            Texture.Write(0, 0, 0, Columns, texels.AsSpan(0, used * Columns));
    }
}
