namespace Glowmere.Engine.Graphics;

/// <summary>The ways in which a mesh can be drawn.</summary>
public enum Shader
{
    /// <summary>Opaque and lit, in its vertices' colours and slots.</summary>
    Standard,

    /// <summary>Tinted and see-through, by its vertices' alpha.</summary>
    Glass,

    /// <summary>Light added to the picture, faded by its vertices' alpha: beams, cones and halos.</summary>
    Additive,

    /// <summary>A see-through shimmer, for a preview.</summary>
    Hologram,

    /// <summary>One tile per unit of UV; the seed deals out the gradient and emission textures' columns.</summary>
    Tiles,

    /// <summary>A row of lamps, one per unit of U, whose colours go round with the emission offset.</summary>
    Lamps,

    /// <summary>A bar across U from 0 to 1, filled up to the fill, over everything else.</summary>
    Bar,

    /// <summary>A screen with a road that runs at the speed.</summary>
    Flipbook,

    /// <summary>Coarse blocks that the seed shuffles.</summary>
    Mosaic,
}

/// <summary>A shader and the values that it reads.</summary>
public sealed class Material(Shader shader = Shader.Standard)
{
    private Vector4[]? values;

    public Shader Shader => shader;

    /// <summary>"_GradientTex": a row of colours, read without blending.</summary>
    public IReadOnlyList<Color> GradientTex { get; set; } = [];

    /// <summary>"_EmissionTex": a row of strengths, read without blending.</summary>
    public IReadOnlyList<Color> EmissionTex { get; set; } = [];

    public float GetFloat(ShaderProperty property) => Get(property).X;

    public Color GetColor(ShaderProperty property) => Color.From(Get(property));

    public Material Set(ShaderProperty property, float value) => Set(property, new Vector4(value));

    public Material Set(ShaderProperty property, Color value) => Set(property, value.ToVector());

    private Vector4 Get(ShaderProperty property) => values is null ? property.Default : values[property.Index];

    private Material Set(ShaderProperty property, Vector4 value)
    {
        values ??= [.. ShaderProperty.All.Select(known => known.Default)];
        values[property.Index] = value;
        return this;
    }
}
