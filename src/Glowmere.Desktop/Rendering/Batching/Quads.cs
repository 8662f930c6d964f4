namespace Glowmere.Desktop.Rendering.Batching;

/// <summary>The flat pieces of which lights, shadows, particles and letters are made.</summary>
internal static class Quads
{
    /// <summary>UVs that run from -1 to 1.</summary>
    public static readonly Rect Centred = new(-1, -1, 2, 2);

    /// <summary>Adds the quad that reaches from its centre by two half sides, along which U and V grow.</summary>
    public static void Add(
        this Geometry<EffectVertex> geometry,
        Vector3 centre,
        (Vector3 U, Vector3 V) half,
        Rect uv,
        Vector4 color,
        Vector4 values = default)
    {
        var (low, high) = (uv.Min, uv.Max);
        geometry.AddQuad(
            new EffectVertex(centre - half.U - half.V, color, low, values),
            new EffectVertex(centre + half.U - half.V, color, new Vector2(high.X, low.Y), values),
            new EffectVertex(centre + half.U + half.V, color, high, values),
            new EffectVertex(centre - half.U + half.V, color, new Vector2(low.X, high.Y), values));
    }

    /// <summary>Adds a footprint with a soft rim. Its UVs count rims; its values say where the rim begins.</summary>
    public static void AddFootprint(
        this Geometry<EffectVertex> geometry, Vector3 centre, Vector3 right, Vector2 core, float rim, Vector4 color)
    {
        var reach = core + new Vector2(rim);
        var forward = new Vector3(-right.Z, 0, right.X);
        var uv = Rect.Between(-reach / rim, reach / rim);
        geometry.Add(centre, (right * reach.X, forward * reach.Y), uv, color, (core / rim).AsVector4());
    }

    /// <summary>Adds the shadow's footprint, moved by an offset from its node.</summary>
    public static void AddShadow(this Geometry<EffectVertex> geometry, ContactShadow shadow, Vector3 offset)
    {
        const float inset = 0.3f, spread = 0.55f;
        ref readonly var place = ref shadow.Node.LocalToWorld;
        var (right, forward) = (new Vector3(place.M11, 0, place.M13), new Vector3(place.M31, 0, place.M33));
        var half = shadow.Size * new Vector2(right.Length(), forward.Length()) / 2;
        var narrow = MathF.Min(half.X, half.Y);
        if (narrow < 0.001f)
            return;

        var inward = MathF.Min(inset, narrow * 0.8f);
        var rim = inward + MathF.Min(spread, 0.15f + narrow * 0.5f);
        var strength = new Vector4(shadow.Strength);
        geometry.AddFootprint(
            place.Translation + offset, Vector3.Normalize(right), half - new Vector2(inward), rim, strength);
    }
}
