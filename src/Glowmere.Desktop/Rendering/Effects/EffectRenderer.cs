using Glowmere.Desktop.Rendering.Batching;
using Glowmere.Desktop.Rendering.Gpu;
using Glowmere.Desktop.Rendering.Scene;
using Glowmere.Engine.Particles;

namespace Glowmere.Desktop.Rendering.Effects;

/// <summary>Whatever is not a plain surface: special materials, moving shadows, light lines, particles and labels.</summary>
internal sealed class EffectRenderer
{
    /// <summary>A moving shadow is drawn this much nearer than it lies, to clear rugs and road markings.</summary>
    private const float ShadowLift = 0.16f;

    /// <summary>Shaders count time in a float, so it starts again before it gets coarse.</summary>
    private const double ClockPeriod = 3600;

    private readonly MeshBaker baker;
    private readonly LightMap lights;
    private readonly PaletteTable palettes;
    private readonly Dictionary<Shader, EffectBatch> materials;
    private readonly EffectBatch shadows;
    private readonly EffectBatch lines;
    private readonly EffectBatch puffs;
    private readonly EffectBatch sparks;
    private readonly EffectBatch[] inScene;
    private readonly EffectBatch[] floating;

    public EffectRenderer(GraphicsDevice device, MeshBaker baker, LightMap lights)
    {
        (this.baker, this.lights) = (baker, lights);
        palettes = new PaletteTable(device);
        materials = [];
        inScene =
        [
            materials[Shader.Tiles] = Opaque("tiles"),
            materials[Shader.Lamps] = Opaque("lamps"),
            materials[Shader.Flipbook] = Opaque("road"),
            materials[Shader.Mosaic] = Opaque("mosaic"),
            shadows = SeeThrough("shadow", Blend.Multiply),
            materials[Shader.Glass] = SeeThrough("glass", Blend.Cover),
            materials[Shader.Hologram] = SeeThrough("hologram", Blend.Neon),
            puffs = SeeThrough("puff", Blend.Cover),
            materials[Shader.Additive] = SeeThrough("additive", Blend.Add),
            lines = SeeThrough("light-line", Blend.Add),
            sparks = SeeThrough("spark", Blend.Add),
        ];
        floating = [materials[Shader.Bar] = new EffectBatch(device, "bar", Blend.Cover, Depth.Ignore)];

        EffectBatch Opaque(string shader) => new(device, shader, Blend.Replace, Depth.Write);
        EffectBatch SeeThrough(string shader, Blend blend) => new(device, shader, blend, Depth.Test);
    }

    public void Clear()
    {
        palettes.Clear();
        foreach (var batch in inScene)
            batch.Geometry.Clear();
        foreach (var batch in floating)
            batch.Geometry.Clear();
    }

    public void Add(MeshRenderer renderer, Mesh mesh)
    {
        var material = renderer.Material;
        var shader = material.Shader;
        var finish = new EffectFinish(ValuesOf(material), passesGlow: shader is Shader.Glass or Shader.Additive);
        baker.Bake(renderer, mesh, finish, materials[shader].Geometry, twoSided: shader is Shader.Additive or Shader.Bar);
    }

    public void Gather(in View view)
    {
        foreach (var shadow in ContactShadow.All)
        {
            if (!shadow.IsStatic && view.Sees(shadow.Node.Position, shadow.Size.Length()))
                shadows.Geometry.AddShadow(shadow, -View.Forward * ShadowLift);
        }

        foreach (var line in LightLine.All)
            LightLines.Add(line, view, lines.Geometry);
        foreach (var emitter in ParticleEmitter.All)
            ParticleQuads.Add(emitter, view, (emitter.Effect.Glows ? sparks : puffs).Geometry, Quads.Centred);
    }

    public void DrawInScene(in View view)
    {
        palettes.Upload();
        Draw(inScene, view);
    }

    public void DrawFloating(in View view) => Draw(floating, view);

    private Vector4 ValuesOf(Material material) => material.Shader switch
    {
        Shader.Tiles => WithPalette(material, ShaderProperty.Seed),
        Shader.Lamps => WithPalette(material, ShaderProperty.EmissionOffset),
        Shader.Mosaic => new Vector4(material.GetFloat(ShaderProperty.Seed)),
        Shader.Flipbook => new Vector4(material.GetFloat(ShaderProperty.Speed)),
        Shader.Bar => new Vector4(material.GetFloat(ShaderProperty.Fill)),
        _ => Vector4.Zero,
    };

    private Vector4 WithPalette(Material material, ShaderProperty dealer) =>
        new(palettes.Add(material), material.GetFloat(dealer), material.GetFloat(ShaderProperty.EmissionPower));

    private void Draw(EffectBatch[] batches, in View view)
    {
        foreach (var batch in batches)
        {
            if (batch.Geometry.IsEmpty)
                continue;

            lights.Apply(batch.Program.Use()
                .Set("toClip", view.ToClip)
                .Set("time", (float)(Time.Now % ClockPeriod))
                .Set("palettes", 1, palettes.Texture));
            batch.Draw();
        }
    }
}
