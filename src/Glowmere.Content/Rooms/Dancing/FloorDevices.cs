/*
 * Builds the laser stands and smoke machines round the dance floor and ties them to the pieces of
 * two customization items. Build walks both lists of pieces, and the index of a piece decides
 * where its device stands. Mount blocks the ground at that place and returns a node turned to the
 * middle of the floor, so Laser and SmokeMachine can both build with +Z towards the dancers.
 * Meshes and the smoke effect are shared, while materials are made anew for each device.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Models;
using Glowmere.Engine.Navigation;
using Glowmere.Engine.Particles;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Props;
using Glowmere.Game.Economy.Customization;

namespace Glowmere.Content.Rooms.Dancing;

/// <summary>The lasers at the corners of the tiles and the smoke machines along their sides.</summary>
internal static class FloorDevices
{
    private const float LaserHeight = 2.7f;
    private const float BeamLength = 11;
    private const int Beams = 3;

    private static readonly Mesh LaserStand = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(default, 0.45f, 0.25f, Palette.Slate, 6, 0.25f);
        mesh.Rod(default, new(0, LaserHeight, 0), 0.09f, Palette.Chrome);
    });

    /// <summary>
    /// Modelled from 0.25 below its origin to 0.25 above, because the node swings about that point
    /// at the top of the stand.
    /// </summary>
    private static readonly Mesh LaserHead = MeshBuilder.Make(mesh =>
    {
        mesh.Box(
            new(0, -0.25f, 0), new(0.75f, 0.5f, 0.8f), Palette.Steel, bevel: 0.08f, top: Palette.Chrome,
            underside: true);
        mesh.Box(new(0, -0.12f, 0.42f), new(0.5f, 0.24f, 0.1f), Paint.Neon(Color.White));
        mesh.Box(new(0, 0.25f, -0.15f), new(0.3f, 0.06f, 0.2f), Paint.Neon(Palette.Lime));
    });

    private static readonly Mesh SmokeBox = MeshBuilder.Make(mesh =>
    {
        mesh.Box(default, new(0.8f, 0.6f, 1), Paint.Grounded(Palette.Steel), bevel: 0.1f, top: Palette.Chrome);
        mesh.Rod(new(0, 0.35f, 0.4f), new(0, 0.42f, 0.75f), 0.13f, Palette.Ink, 6, 0.19f);
        mesh.Cylinder(new(0, 0.6f, -0.2f), 0.2f, 0.3f, Paint.Lit(Palette.Cyan), 6, top: Palette.Ink);
    });

    private static readonly ParticleEffect Smoke = new()
    {
        Burst = 12,
        Life = (3.5f, 5),
        Size = (1.1f, 4.2f),
        Velocity = new(0, 0.35f, 0.9f),
        Scatter = new(0.7f, 0.15f, 0.4f),
    };

    public static Node Build(GameAssets assets, Rect tiles)
    {
        var devices = new Node("Devices");
        var middle = tiles.Center.At();
        // Pieces find their places by index, so neither item may have more than four; a fifth
        // would run past the end of its array.
        Vector3[] corners = [new(-7.3f, 0, 5.6f), new(7.3f, 0, 5.6f), new(7.3f, 0, -5.6f), new(-7.3f, 0, -5.6f)];
        Vector3[] sides = [new(7.3f, 0, 2.4f), new(-7.3f, 0, 2.4f), new(7.3f, 0, -2.4f), new(-7.3f, 0, -2.4f)];

        // The swing slows with the index, 2.6, 3.05, 3.5 and 3.95 seconds, so the heads drift out
        // of step with one another.
        foreach (var (index, piece) in assets.Customization.Lasers.Pieces.Index())
            Laser(Mount(devices, middle, corners[index]), piece, 2.6f + 0.45f * index);
        foreach (var (index, piece) in assets.Customization.Smoke.Pieces.Index())
            SmokeMachine(Mount(devices, middle, sides[index]), piece);
        return devices;
    }

    /// <summary>A place that faces the middle of the floor.</summary>
    private static Node Mount(Node devices, Vector3 middle, Vector3 offset)
    {
        // The rectangle has no size of its own, so Grown alone sets how much ground is closed. The
        // obstacle and the mount both start from middle plus offset, and have to move together.
        devices.Add(new Obstacle(new Rect(middle.X + offset.X, middle.Z + offset.Z, 0, 0).Grown(0.45f)));
        var mount = devices.AddPoint("Mount", middle + offset);
        mount.LocalRotation = Rotations.Facing(-offset, Quaternion.Identity);
        return mount;
    }

    private static void Laser(Node mount, ItemPieceData piece, float swingSeconds)
    {
        var device = mount.AddPoint("Laser", default);
        device.AddShadow(default, 0.8f, 0.8f);
        var head = device.AddMoving(LaserHead, new(0, LaserHeight, 0));
        head.Node.Add(new RotateAnimation { min = new(-8, -24, -14), max = new(-22, 24, 14), time = swingSeconds });
        // The lines hang on the head's node and so swing with it. They start inside the lens and
        // fan out: beams 0, 1 and 2 end at x = -2, 0 and 2, at a distance of 11.
        mount.Add(new LaserCustomization
        {
            itemPiece = piece,
            powerMinMax = new(0.08f, 0.22f),
            laser = device,
            lines = [.. Enumerable.Range(0, Beams).Select(beam => head.Node.AddPart(
                new LightLine(new(0, 0, 0.45f), new((beam - (Beams - 1) / 2f) * 2, 0, BeamLength))))],
            renderers = [device.AddMoving(LaserStand), head],
            stdMaterial = new Material(),
            hologramMaterial = new Material(Shader.Hologram),
        });
    }

    private static void SmokeMachine(Node mount, ItemPieceData piece)
    {
        var device = mount.AddPoint("Smoke machine", default);
        device.AddShadow(default, 0.8f, 1);
        // The emitter sits just beyond the nozzle, whose rod ends at height 0.42 and z = 0.75, so
        // the smoke does not start inside the box.
        mount.Add(new SmokeCustomization
        {
            colors = piece,
            particles = device.AddPart(new ParticleEmitter(Smoke) { PlaysWhenEnabled = true }, new(0, 0.5f, 0.8f)),
            emissionMinMax = new(6, 14),
            smokeMachine = device,
            renderers = [device.AddMoving(SmokeBox)],
            stdMaterial = new Material(),
            hologramMaterial = new Material(Shader.Hologram),
        });
    }
}
