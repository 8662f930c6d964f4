namespace Glowmere.Engine.Graphics;

/// <summary>A picture centred on its node and scaled with it, square to the screen and over everything.</summary>
public sealed class WorldSprite(Sprite sprite, float size) : Listed<WorldSprite>
{
    public Sprite Sprite => sprite;

    public float Size => size;

    public Color Tint { get; set; } = Color.White;
}
