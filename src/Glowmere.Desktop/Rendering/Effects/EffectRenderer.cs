using Glowmere.Content.Screens;
using Glowmere.Desktop.Rendering.Batching;
using Glowmere.Desktop.Rendering.Gpu;
using Glowmere.Desktop.Rendering.Labels;
using Glowmere.Desktop.Rendering.Scene;
using Glowmere.Engine.Particles;
using Glowmere.Engine.Ui.Text;

namespace Glowmere.Desktop.Rendering.Effects;

/// <summary>All but plain surfaces: special materials, moving shadows, light lines, particles and labels.</summary>
internal sealed class EffectRenderer
{
    /// <summary>A moving shadow is drawn this much nearer than it lies, to clear rugs and road markings.</summary>
    private const float ShadowLift = 0.16f;

    /// <summary>Shaders count time in a float, so it starts again before it gets coarse.</summary>
    private const double ClockPeriod = 3600;

    private readonly MeshBaker baker;
    private readonly LightMap lights;
    private readonly PaletteTable palettes;
    private readonly SymbolAtlas atlas;
    private readonly LabelQuads labels;
    private readonly Dictionary<Shader, EffectBatch> materials = [];
    private readonly EffectBatch shadows;
    private readonly EffectBatch lines;
    private readonly EffectBatch puffs;
    private readonly EffectBatch sparks;
    private readonly EffectBatch symbols;
    private readonly EffectBatch neonSymbols;
    private readonly EffectBatch floatingSymbols;
    private readonly EffectBatch[] inScene;
    private readonly EffectBatch[] floating;

    public EffectRenderer(GraphicsDevice device, MeshBaker baker, LightMap lights)
    {
        (this.baker, this.lights) = (baker, lights);
        palettes = new PaletteTable(device);
        var typesetter = new Typesetter(Art.Library);
        atlas = new SymbolAtlas(device, typesetter);
        labels = new LabelQuads(atlas, new TextLayouts(typesetter));
        inScene =
        [
            materials[Shader.Tiles] = Opaque("tiles"),
            materials[Shader.Lamps] = Opaque("lamps"),
            materials[Shader.Flipbook] = Opaque("road"),
            materials[Shader.Mosaic] = Opaque("mosaic"),
            shadows = SeeThrough("shadow", Blend.Multiply),
            symbols = SeeThrough("symbol", Blend.Cover),
            neonSymbols = SeeThrough("symbol", Blend.Neon),
            materials[Shader.Glass] = SeeThrough("glass", Blend.Cover),
            materials[Shader.Hologram] = SeeThrough("hologram", Blend.Neon),
            puffs = SeeThrough("puff", Blend.Cover),
            materials[Shader.Additive] = SeeThrough("additive", Blend.Screen),
            lines = SeeThrough("light-line", Blend.Screen),
            sparks = SeeThrough("spark", Blend.Screen),
        ];
        floating = [materials[Shader.Bar] = OnTop("bar"), floatingSymbols = OnTop("symbol")];

        EffectBatch Opaque(string shader) => new(device, shader, Blend.Replace, Depth.Write);
        EffectBatch SeeThrough(string shader, Blend blend) => new(device, shader, blend, Depth.Test);
        EffectBatch OnTop(string shader) => new(device, shader, Blend.Cover, Depth.Ignore);
    }

    public void Clear()
    {
        palettes.Clear();
        atlas.MakeRoom();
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
        var twoSided = shader is Shader.Additive or Shader.Bar;
        baker.Bake(renderer, mesh, finish, materials[shader].Geometry, twoSided);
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
            Add(emitter, view);
        labels.Gather();
        foreach (var sprite in WorldSprite.All)
            labels.Add(sprite, view, floatingSymbols.Geometry);
        foreach (var text in WorldText.All)
            labels.Add(text, view, (text.Floats ? floatingSymbols : text.Glow > 1 ? neonSymbols : symbols).Geometry);
    }

    public void DrawInScene(in View view)
    {
        palettes.Upload();
        atlas.Upload();
        Draw(inScene, view);
    }

    public void DrawFloating(in View view) => Draw(floating, view);

    private void Add(ParticleEmitter emitter, in View view)
    {
        var glows = emitter.Effect.Glows;
        var (batch, uv) = emitter.Effect.Sprite is { } sprite
            ? (glows ? neonSymbols : symbols, atlas.Find(Symbol.Of(sprite)))
            : (glows ? sparks : puffs, Quads.Centred);
        ParticleQuads.Add(emitter, view, batch.Geometry, uv);
    }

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
                .Set("palettes", 1, palettes.Texture)
                .Set("symbols", 2, atlas.Texture));
            batch.Draw();
        }
    }
}
