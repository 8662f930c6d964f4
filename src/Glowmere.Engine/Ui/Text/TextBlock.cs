namespace Glowmere.Engine.Ui.Text;

/// <summary>A text that has been broken into lines. Its top left corner is the origin.</summary>
public sealed record TextBlock(IReadOnlyList<TextRun> Runs, Vector2 Size, TextStyle Style)
{
    /// <summary>How far outline, shadow, glow and tall sprites may reach beyond <see cref="Size"/>.</summary>
    public float Overhang => Style.Size * (Style.Glow.A > 0 ? 0.6f : 0.3f);
}
