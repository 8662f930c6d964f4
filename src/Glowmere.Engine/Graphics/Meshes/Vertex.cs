namespace Glowmere.Engine.Graphics;

/// <summary>A corner of a mesh.</summary>
/// <param name="Glow">0 takes the scene's light; 1 shines by itself; more than that blooms.</param>
/// <param name="Slot">Which colour of the material multiplies <paramref name="Color"/>.</param>
/// <param name="Bone">The one joint that carries it, in a mesh with a skeleton.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, float Glow, ColorSlot Slot, byte Bone, Vector2 Uv);

/// <summary>Lets one mesh wear many colours.</summary>
public enum ColorSlot : byte
{
    None,
    Color1,
    Color2,
    Color3,
    Color4,
    Color5,
    Color6,
    Color7,

    /// <summary>The column of the material's gradient texture that its X offset picks.</summary>
    Variant,

    /// <summary>The material's emission colour times its emission power; the brighter, the more it glows.</summary>
    Emission,
}
