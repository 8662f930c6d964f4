/*
 * Gathers lamps and still shadows as quads and draws them from above into a texture that other
 * programs sample. Gather comes first, since it sets the ground and ambient light that Bake and
 * Apply use; it refills the quads only when the watch reports a change. Bake then draws once and
 * does nothing until the next change. Apply binds the result along with the numbers that turn a
 * world place into a place on the map.
 */
using Glowmere.Desktop.Rendering.Batching;
using Glowmere.Desktop.Rendering.Gpu;

namespace Glowmere.Desktop.Rendering.Scene;

/// <summary>
/// The lamps and still shadows of a scene as one picture from above: half the light in its colour, and in its alpha
/// what the shadows leave of it. Any number of lamps costs one texture read, and whoever walks by is lit by them.
/// </summary>
internal sealed class LightMap(GraphicsDevice device) : IDisposable
{
    private const float TexelsPerUnit = 6;
    private const int LongestSide = 1536;
    private const float AreaRim = 1.2f;

    private static readonly Atmosphere Daylight = new()
    {
        Background = Color.Black,
        Ambient = Color.White,
        Extent = new Rect(-50, -50, 100, 100),
    };

    /// <summary>
    /// One buffer serves all three layers, as each is drawn before the next is streamed.
    /// </summary>
    private readonly GeometryBuffer<EffectVertex> buffer = new(device);
    private readonly Layer areas = new(device, "lit-area", Blend.Brightest);
    private readonly Layer pools = new(device, "light-pool", Blend.Add);
    private readonly Layer shadows = new(device, "baked-shadow", Blend.Multiply);
    private readonly BakeWatch watch = new();
    /// <summary>
    /// A tiny target to begin with, so that comparing sizes and disposing need no null check.
    /// </summary>
    private RenderTarget target = new(device.Gl, new Extent(1, 1));
    private bool baked;
    private Color ambient;
    /// <summary>
    /// In world units, with the rectangle's Y standing for the world's Z. Its sides are divided by,
    /// so they must not be zero.
    /// </summary>
    private Rect ground;

    public Color Background { get; private set; }

    public void Gather()
    {
        if (!HasChanged())
            return;

        // The last atmosphere in the list wins, and Daylight stands in where there is none.
        var atmosphere = Atmosphere.All is [.., var last] ? last : Daylight;
        (Background, ambient, ground) = (atmosphere.Background, atmosphere.Ambient, atmosphere.Extent);
        baked = false;
        GatherLamps();
        shadows.Quads.Clear();
        foreach (var shadow in ContactShadow.All)
        {
            if (shadow.IsStatic)
                shadows.Quads.AddShadow(shadow, Vector3.Zero);
        }
    }

    public void Bake()
    {
        if (baked)
            return;

        baked = true;
        // A ground 100 units wide gets 600 texels. Beyond 256 units a side stays at 1536 and its
        // texels cover more ground, each side for itself.
        var texels = Vector2.Min(ground.Size * TexelsPerUnit, new Vector2(LongestSide));
        var size = new Extent((int)texels.X, (int)texels.Y);
        if (size != target.Size)
        {
            target.Dispose();
            target = new RenderTarget(device.Gl, size);
        }

        device.Target(target.Surface);
        // Alpha starts at 1, which means no shadow, for the shadows to multiply down.
        device.Clear(ambient.Shade(0.5f).WithAlpha(1));
        var (scale, shift) = (new Vector2(2) / ground.Size, -2 * ground.Center / ground.Size);
        // Drops the height and maps X and Z to -1 to 1 across the ground. For X from 0 to 100 the
        // scale is 0.02 and the shift -1, so 75 lands at 0.5.
        var fromAbove = new Matrix4x4(scale.X, 0, 0, 0, 0, 0, 0, 0, 0, scale.Y, 0, 0, shift.X, shift.Y, 0, 1);
        // The order matters: areas keep the brighter value, and pools add to that. Pools drawn
        // first would be swallowed by a brighter area.
        foreach (var layer in (ReadOnlySpan<Layer>)[areas, pools, shadows])
        {
            if (layer.Quads.IsEmpty)
                continue;

            device.Set(layer.Blend);
            layer.Program.Use().Set("toClip", fromAbove);
            buffer.Stream(layer.Quads);
        }
    }

    /// <summary>Hands the light to the program in use.</summary>
    public void Apply(ShaderProgram program) => program
        .Set("lightMap", 0, target.Texture)
        .Set("ground", new Vector4(ground.X, ground.Y, 1 / ground.Width, 1 / ground.Height))
        .Set("ambient", ambient.ToVector());

    public void Dispose() => target.Dispose();

    private bool HasChanged()
    {
        // IsDue also resets the fingerprint, so it must come before the adding, and HasChanged
        // after all of it.
        if (!watch.IsDue(Atmosphere.Version + LitArea.Version + LightPool.Version + ContactShadow.Version))
            return false;

        foreach (var atmosphere in Atmosphere.All)
            watch.Add(atmosphere);
        foreach (var area in LitArea.All)
            watch.Add(area);
        foreach (var pool in LightPool.All)
            watch.Add(pool);
        foreach (var shadow in ContactShadow.All)
        {
            // The same condition as in Gather, so that moving shadows neither enter the map nor
            // cause a new bake.
            if (shadow.IsStatic)
                watch.Add(shadow);
        }

        return watch.HasChanged();
    }

    private void GatherLamps()
    {
        areas.Quads.Clear();
        foreach (var area in LitArea.All)
        {
            // The area is given in the node's own plane, so its centre goes through the node and
            // its sides follow the node's Right.
            var centre = area.Node.ToWorld(new Vector3(area.Area.Center.X, 0, area.Area.Center.Y));
            areas.Quads.AddFootprint(centre, area.Node.Right, area.Area.Size / 2, AreaRim, area.Color.ToVector());
        }

        pools.Quads.Clear();
        foreach (var pool in LightPool.All)
        {
            // Half axes along the world's X and Z: the quad lies flat, two radii wide, however the
            // node is turned.
            var half = (Vector3.UnitX * pool.Radius, Vector3.UnitZ * pool.Radius);
            pools.Quads.Add(pool.Node.Position, half, Quads.Centred, pool.Color.ToVector() * pool.Strength);
        }
    }

    /// <summary>
    /// Keeps its quads between bakes, with the shader and blend that they are drawn with.
    /// </summary>
    private sealed class Layer(GraphicsDevice device, string shader, Blend blend)
    {
        public Geometry<EffectVertex> Quads { get; } = new();

        public ShaderProgram Program { get; } = new(device.Gl, "effect-vertex", shader);

        public Blend Blend => blend;
    }
}
