namespace Glowmere.Engine.Physics;

/// <summary>A set of layers. A collider lies on some, and a query looks at some.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Layer(int index) => new(1u << index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Meets(LayerMask other) => (Bits & other.Bits) != 0;
}
