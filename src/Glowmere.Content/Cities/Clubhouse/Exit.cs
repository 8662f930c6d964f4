/*
 * Builds the club's way out: a frame in the wall, two glass leaves and a sensor that guests set
 * off. The exit's middle and yaw come from the plan, and the doorway, the model and the walking
 * ways all derive from them, so they move together. On the stage +Z points into the club and -Z
 * out of it.
 */
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Props;

namespace Glowmere.Content.Cities.Clubhouse;

/// <summary>The sliding glass doors by which guests leave.</summary>
internal sealed class Exit(CityPlan plan)
{
    private const float Width = 3;
    private const float Height = 2.7f;

    /// <summary>The leaves are slow, so they start while a guest is still some steps away.</summary>
    private static readonly Bounds Sensor = Bounds.Between(new Vector3(-3.5f, 0, -1.2f), new Vector3(3.5f, 2, 3));

    /// <summary>
    /// A square of 3 by 3 round the exit's middle, so it is the same whichever way the exit is
    /// turned.
    /// </summary>
    public Rect Doorway => Rect.Between(plan.Exit.Middle, plan.Exit.Middle).Grown(Width / 2);

    /// <summary>Side by side, so that those who leave together do not walk into one another.</summary>
    public IReadOnlyList<Vector3[]> Ways => [Way(-0.85f), Way(0), Way(0.85f)];

    public void Build(Stage stage)
    {
        var (mesh, green) = (stage.Mesh, Color.Hex(0x3dff9a));
        using var door = stage.At(plan.Exit.Middle, plan.Exit.Yaw);
        // Both placements last to the end of the method, the second within the first, so sensor
        // and leaves are set from the middle of the wall's thickness.
        using var inWall = stage.At(0, -Shell.Thickness / 2);
        foreach (var side in (int[])[-1, 1])
            mesh.Box(new(side * (Width / 2 + 0.1f), 0, 0), new(0.35f, Height, 0.45f), plan.Colors.Trim);
        mesh.Box(new(0, Height, 0), new(Width + 0.7f, 0.85f, 0.5f), Palette.Night, top: plan.Colors.Trim);
        mesh.Floor(Area.Of(-Width / 2, Width / 2, -1.9f, 0.2f), Ground.Marking, plan.Colors.Upholstery.Shade(0.6f));
        stage.Write(new Term("Sign_Exit").Text, new Vector3(0, Height + 0.42f, -0.28f), 0.95f, green);
        stage.Lamp(0, -1, green, 3.5f, 0.3f);

        var sensor = stage.Mount(Vector3.Zero);
        sensor.Add(new TriggerVolume(Sensor, Layers.Guest));
        sensor.Add(new ExitDoor { doors = [Leaf(stage, -1), Leaf(stage, 1)] });
    }

    private static GlassDoor Leaf(Stage stage, int side)
    {
        // Side is -1 or 1. Shut, a leaf is centred 0.75 from the middle and covers half the
        // opening; open, it is at 2.25, a full 1.5 further out, and leaves the opening free.
        var shut = new Vector3(side * Width / 4, 0, 0.5f);
        var node = stage.Mount(shut);
        var pane = MeshBuilder.Make(mesh =>
        {
            mesh.Panel(new(0, Height / 2, 0), Width / 2 - 0.06f, Height, Paint.Lit(Palette.Cyan.WithAlpha(0.25f)));
            mesh.Panel(new(-side * 0.6f, 1.2f, -0.03f), 0.1f, 1, Paint.Lit(Palette.Chrome));
        });
        node.Add(new MeshRenderer(pane, new Material(Shader.Glass)));
        // The door takes world positions, so they must be worked out while the stage still stands
        // at the exit.
        return node.Attach(new GlassDoor
        {
            closePosition = stage.ToWorld(shut),
            openPosition = stage.ToWorld(shut with { X = 3 * shut.X }),
        });
    }

    /// <summary>
    /// Two points, from 1 inside the exit to 1.4 outside it.
    /// </summary>
    private Vector3[] Way(float aside) => [Step(aside, 1), Step(aside, -1.4f)];

    /// <summary>
    /// Turns the step by the exit's yaw before adding it to the middle, which gives a world point
    /// that needs no stage.
    /// </summary>
    private Vector3 Step(float aside, float inward) =>
        plan.Exit.Middle.At() + Vector3.Transform(new Vector3(aside, 0, inward), Rotations.Yaw(plan.Exit.Yaw));
}
