namespace Glowmere.Engine.Graphics;

/// <summary>An even light over a stretch of ground, given from its node. Where two meet, the brighter holds.</summary>
public sealed class LitArea(Rect area, Color color) : Listed<LitArea>
{
    public Rect Area => area;

    public Color Color => color;
}
