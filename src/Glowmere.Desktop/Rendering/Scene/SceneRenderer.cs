using Glowmere.Desktop.Rendering.Batching;
using Glowmere.Desktop.Rendering.Effects;
using Glowmere.Desktop.Rendering.Gpu;

namespace Glowmere.Desktop.Rendering.Scene;

/// <summary>Gathers what a view sees into a few batches, and draws them.</summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>How much of a figure's brightness is its own, so that nobody is lost on a dark floor.</summary>
    private const float FigureGlow = 0.65f;

    /// <summary>How far a pose may reach out of its mesh's bounds.</summary>
    private const float PoseReach = 1.5f;

    private readonly GraphicsDevice device;
    private readonly MeshBaker baker = new();
    private readonly Geometry<SolidVertex> moving = new();
    private readonly GeometryBuffer<SolidVertex> movingBuffer;
    private readonly ShaderProgram solid;
    private readonly Scenery scenery;
    private readonly LightMap lights;
    private readonly EffectRenderer effects;
    private View view;

    public SceneRenderer(GraphicsDevice device)
    {
        this.device = device;
        movingBuffer = new GeometryBuffer<SolidVertex>(device);
        solid = new ShaderProgram(device.Gl, "solid-vertex", "solid");
        scenery = new Scenery(device);
        lights = new LightMap(device);
        effects = new EffectRenderer(device, baker, lights);
    }

    public void Gather(in View seen)
    {
        view = seen;
        moving.Clear();
        effects.Clear();
        scenery.Gather(view);
        foreach (var renderer in scenery.Others)
        {
            if (IsSeen(renderer))
                Add(renderer);
        }

        effects.Gather(view);
        lights.Gather();
    }

    public void Draw(Surface target)
    {
        lights.Bake();
        device.Target(target);
        device.Clear(lights.Background.WithAlpha(0));

        // What moves stands in front of the floors, which then need not be shaded behind it.
        device.Set(Blend.Replace, Depth.Write);
        lights.Apply(solid.Use().Set("toClip", view.ToClip));
        if (!moving.IsEmpty)
            movingBuffer.Stream(moving);
        scenery.Draw(view);
        effects.DrawInScene(view);
    }

    /// <summary>Draws bars, pop-ups and the like over the current surface.</summary>
    public void DrawFloating() => effects.DrawFloating(view);

    public void Dispose() => lights.Dispose();

    private void Add(MeshRenderer renderer)
    {
        var mesh = view.Pick(renderer.Mesh);
        if (renderer.Material.Shader == Shader.Standard)
            baker.Bake(renderer, mesh, new SolidFinish(renderer.Pose is null ? 0 : FigureGlow), moving);
        else
            effects.Add(renderer, mesh);
    }

    private bool IsSeen(MeshRenderer renderer)
    {
        ref readonly var place = ref renderer.Node.LocalToWorld;
        var bounds = renderer.Mesh.Bounds;
        var scale = MathF.Max(place.X.LengthSquared(), MathF.Max(place.Y.LengthSquared(), place.Z.LengthSquared()));
        var radius = MathF.Sqrt(bounds.Extents.LengthSquared() * scale) + (renderer.Pose is null ? 0 : PoseReach);
        return view.Sees(Vector3.Transform(bounds.Center, place), radius);
    }
}
