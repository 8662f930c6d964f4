namespace Glowmere.Desktop.Rendering.Batching;

/// <summary>The colour that a material gives to each <see cref="ColorSlot"/>.</summary>
internal sealed class SlotColors
{
    /// <summary>A tube that is off is still a tube.</summary>
    private const float Unlit = 0.14f;
    private const float GlowPerPower = 0.9f;

    private static readonly ShaderProperty[] Numbered = [.. ShaderProperty.Colors];

    private readonly Vector4[] colors = [.. Enum.GetValues<ColorSlot>().Select(_ => Vector4.One)];

    public float EmissionGlow { get; private set; }

    public ReadOnlySpan<Vector4> Colors => colors;

    public void Read(Material material)
    {
        for (var i = 0; i < Numbered.Length; i++)
            colors[(int)ColorSlot.Color1 + i] = material.GetColor(Numbered[i]).ToVector();
        colors[(int)ColorSlot.Variant] = Variant(material).ToVector();

        var emission = material.GetColor(ShaderProperty.EmissionColor).ToVector().AsVector3()
            * material.GetFloat(ShaderProperty.EmissionPower);
        var peak = MathF.Max(emission.X, MathF.Max(emission.Y, emission.Z));
        var rest = new Vector3(Unlit * MathF.Max(1 - peak, 0));
        colors[(int)ColorSlot.Emission] = new Vector4(emission / MathF.Max(peak, 1) + rest, 1);
        EmissionGlow = 1 + peak * GlowPerPower;
    }

    private static Color Variant(Material material)
    {
        var row = material.GradientTex;
        if (row.Count == 0)
            return Color.White;

        // An offset of k/n must pick column k, however it was rounded.
        var column = (int)MathF.Floor(material.GetFloat(ShaderProperty.OffsetX) * row.Count + 0.001f);
        return row[(column % row.Count + row.Count) % row.Count];
    }
}
