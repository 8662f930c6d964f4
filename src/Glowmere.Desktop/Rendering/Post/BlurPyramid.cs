using Glowmere.Desktop.Rendering.Gpu;

namespace Glowmere.Desktop.Rendering.Post;

/// <summary>Blurs a picture widely for little, by halving it again and again and blending the halves back in.</summary>
internal sealed class BlurPyramid(GraphicsDevice device, int coarsestRows) : IDisposable
{
    private readonly ShaderProgram soften = new(device.Gl, "screen-vertex", "soften");
    private readonly List<RenderTarget> levels = [];

    public Texture2D Result => levels[0].Texture;

    /// <summary>Where the picture goes, and where it is blurred in place.</summary>
    public RenderTarget Base(Extent size)
    {
        if (levels is [var first, ..] && first.Size == size)
            return first;

        Dispose();
        do
        {
            levels.Add(new RenderTarget(device.Gl, size));
            size /= 2;
        }
        while (size.Height >= coarsestRows);
        return levels[0];
    }

    /// <param name="scatter">The share of each level that the coarser one replaces.</param>
    public void Spread(float scatter)
    {
        soften.Use();
        device.Set(Blend.Replace);
        for (var i = 1; i < levels.Count; i++)
            Soften(levels[i - 1], levels[i], reach: 1, share: 1);

        device.Set(Blend.Mix);
        for (var i = levels.Count - 1; i > 0; i--)
            Soften(levels[i], levels[i - 1], reach: 0.6f, scatter);
    }

    public void Dispose()
    {
        foreach (var level in levels)
            level.Dispose();
        levels.Clear();
    }

    private void Soften(RenderTarget from, RenderTarget to, float reach, float share)
    {
        soften.Set("picture", 0, from.Texture).Set("share", share);
        soften.Set("reach", new Vector2(reach) / from.Size.ToVector());
        device.Fill(to.Surface);
    }
}
