/*
 * Builds the truss over the stage with its sweeping spotlights, a whirling rotor near either end,
 * and a mirror ball with the specks of light it casts. Build adds the truss as fixed geometry and
 * the rest as moving nodes, which are driven by clips or by a plain spin. Colors ties the lamps
 * together: spotlights, rotor arms and specks draw on it, and its length sets the number of
 * spotlights. Height and depth come from shared constants, so lamps, rotors and cable follow the
 * truss when it is moved.
 */
using Glowmere.Content.Models;
using Glowmere.Engine.Animation;
using Glowmere.Engine.Audio.Spectrum;
using Glowmere.Game.Club.Effects;
using Glowmere.Game.Club.Props;

namespace Glowmere.Content.Rooms.Dancing;

/// <summary>The truss over the stage, with its moving spotlights and the mirror ball.</summary>
internal static class LightRig
{
    private const float Top = 6.4f;
    private const float TrussZ = 14.7f;
    private const float Left = 0.9f;
    private const float Right = 17.1f;
    private const float BeamLength = 9.5f;

    /// <summary>
    /// Static fields are set in the order they are written, and the mesh of Rotor reads this array,
    /// so it must stay above Rotor. Amber has a second role, as Spotlight picks the blinking lamp
    /// by that colour.
    /// </summary>
    public static readonly Color[] Colors = [Palette.Magenta, Palette.Cyan, Palette.Amber, Palette.Violet];

    private static readonly Vector3 BallHook = new(9, Top + 0.25f, 11.6f);

    private static readonly Clip Sweep = new("sweep", 4, (joints, phase) =>
        joints[0].Turn = new Vector3(9 * Keys.Wave(phase, 2), 24 * Keys.Wave(phase), 0))
    { Loops = true };

    private static readonly Clip Clockwise = Revolution("clockwise", 360);
    private static readonly Clip Anticlockwise = Revolution("anticlockwise", -360);

    private static readonly Mesh Rotor = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(default, 0.2f, 0.45f, Palette.Ink, 6, top: Palette.Chrome);
        foreach (var (index, color) in Colors.Index())
        {
            // Arms stand at 0, 90, 180 and 270 degrees, which closes the circle for exactly four
            // colours. The using ends with each pass, so the next arm is turned from the rotor's
            // own axis and not from the arm before.
            using var _ = mesh.At(Vector3.UnitY * 0.2f, 90 * index);
            mesh.Rod(new(0, 0.12f, 0), new(0, 0.12f, 0.6f), 0.06f, Palette.Steel, 3);
            mesh.Box(new(0, 0, 0.7f), new(0.3f, 0.26f, 0.34f), Paint.Neon(color, 2.6f));
        }
    });

    public static Node Build()
    {
        var rig = new Node("Light rig");
        rig.AddFixed(MeshBuilder.Make(Truss));
        // The lamps hang at x = 3.6, 7.2, 10.8 and 14.4, even about the middle of the truss at 9.
        // A fifth colour would land at 18, beyond the right post at 17.1.
        for (var i = 0; i < Colors.Length; i++)
            Spotlight(rig, new(3.6f + i * 3.6f, Top - 0.4f, TrussZ), Colors[i]);

        Whirligig(rig, Left + 0.25f, inverse: false);
        Whirligig(rig, Right - 0.25f, inverse: true);
        // The ball's middle is 1.5 below the hook and its radius is 0.85, so its top is 0.65
        // below. The cable is 0.7 long there and ends just inside the ball.
        rig.AddMoving(MeshBuilder.Make(MirrorBall), BallHook - Vector3.UnitY * 1.5f).Node.Spin(40);
        rig.AddMoving(MeshBuilder.Make(Specks), DanceFloorRoom.Centre, new Material(Shader.Additive)).Node.Spin(14);
        return rig;
    }

    /// <summary>
    /// The turn grows evenly with the phase, so the loop joins without a jump only if degrees is a
    /// whole number of turns: phase 1 at 360 looks the same as phase 0.
    /// </summary>
    private static Clip Revolution(string name, float degrees) =>
        new(name, 2, (joints, phase) => joints[0].Turn.Y = degrees * phase) { Loops = true };

    /// <summary>Four lamps that whirl on a corner of the truss, once to a bar of the music.</summary>
    private static void Whirligig(Node rig, float x, bool inverse)
    {
        var rotor = rig.AddMoving(Rotor, new(x, Top + 0.5f, TrussZ)).Node;
        // The player must hold both clips, since CCRotateDirect is given them by name only.
        rotor.Add(new ClipPlayer(Clockwise, Anticlockwise));
        rotor.Add(new CCRotateDirect
        {
            ExModes = CCRotateDirect.ExMode.animation,
            IsInverse = inverse,
            Default = Clockwise.Name,
            Inverse = Anticlockwise.Name,
        });
    }

    /// <summary>What the mirror ball throws round the tiles, spread as the seeds of a sunflower are.</summary>
    private static void Specks(MeshBuilder mesh)
    {
        const int Count = 56;
        const float Nearest = 5.5f;
        const float Reach = 9.6f;
        const float GoldenAngle = 137.5f;
        for (var i = 1; i <= Count; i++)
        {
            // Speck 28 of 56 has outward 0.5: it lies 7.55 from the centre, has an alpha of 0.825,
            // and is turned by 3850 degrees, which is 250 after ten full turns.
            var outward = i / (float)Count;
            var light = Colors[i % Colors.Length].Mix(Color.White, 0.25f).WithAlpha(1 - 0.35f * outward);
            var spot = new Vector3(0, 0.07f, float.Lerp(Nearest, Reach, outward));
            using (mesh.At(default, i * GoldenAngle))
                mesh.Disc(spot, 0.17f + 0.06f * outward, Paint.Lit(light), 6);
        }
    }

    private static void Truss(MeshBuilder mesh)
    {
        Girder(mesh, new(Left, 0, TrussZ), new(Left, Top, TrussZ), new(0.5f, 0, 0));
        Girder(mesh, new(Right, 0, TrussZ), new(Right, Top, TrussZ), new(-0.5f, 0, 0));
        Girder(mesh, new(Left, Top, TrussZ), new(Right, Top, TrussZ), new(0, 0.5f, 0));
        mesh.Tube([BallHook with { Z = TrussZ }, BallHook, BallHook - Vector3.UnitY * 0.7f], 0.06f, Palette.Steel, 3);
    }

    /// <summary>
    /// Draws two parallel rails and a zigzag between them; across is the offset of the second rail.
    /// The 16.2 span on top gives 20 braces and 21 points, the odd ones on the second rail. The
    /// ends must be at least 0.8 apart, or braces is zero and the division yields NaN.
    /// </summary>
    private static void Girder(MeshBuilder mesh, Vector3 from, Vector3 to, Vector3 across)
    {
        mesh.Rod(from, to, 0.08f, Palette.Steel);
        mesh.Rod(from + across, to + across, 0.08f, Palette.Steel);
        var braces = (int)(Vector3.Distance(from, to) / 0.8f);
        var zigzag = Enumerable.Range(0, braces + 1)
            .Select(i => Vector3.Lerp(from, to, i / (float)braces) + across * (i % 2));
        mesh.Stroke([.. zigzag], 0.08f, -Vector3.UnitZ, Palette.Steel);
    }

    private static void Spotlight(Node rig, Vector3 at, Color color)
    {
        var head = rig.AddMoving(MeshBuilder.Make(mesh =>
        {
            // Laying the cylinder along Z makes the lamp shine down the node's own +Z. Its wide
            // end comes to z = 0.35, where the beam begins.
            using var _ = mesh.At(new(0, 0, -0.3f), new Vector3(90, 0, 0));
            mesh.Cylinder(default, 0.22f, 0.65f, Palette.Ink, 6, 0.32f, Paint.Neon(color, 3));
        }), at).Node;
        // The heading mirrors about 180: a lamp at x = 3.6 gets 166.5 degrees, one at 14.4 gets
        // 193.5.
        head.LocalEuler = new Vector3(40, 180 + (at.X - 9) * 2.5f, 0);
        head.Add(new ClipPlayer(Sweep));
        head.Add(new CCDanceLightDelay());

        // The two alphas make the cone fade out along its length instead of stopping at a visible
        // edge.
        var light = new Paint(color.WithAlpha(0), 1) { Foot = color.WithAlpha(0.26f) };
        var beam = head.AddMoving(
            MeshBuilder.Make(mesh => mesh.Rod(new(0, 0, 0.35f), new(0, 0, BeamLength), 0.25f, light, 8, 1.7f)),
            material: new Material(Shader.Additive));
        if (color != Palette.Amber)
            return;

        // One spot blinks with the claps; more would make a strobe of the room.
        var blink = head.Attach(
            new HeadlightVisualizer { headLight = beam.Node, threshold = 0.35f, disableTime = 0.2f });
        head.Add(new EventDriver { Band = Band.Mids, Level = blink.OnLevel });
    }

    private static void MirrorBall(MeshBuilder mesh)
    {
        const int Sides = 10;
        const int Bands = 6;
        const float Radius = 0.85f;
        Paint[] mirrors =
        [
            Palette.Chrome, Palette.Steel, Paint.Neon(Color.White, 1.6f), Paint.Lit(Color.Hex(0xa8e9ff)),
            Paint.Lit(Color.Hex(0xd9a8ff)),
        ];
        var dice = new Dice(7);
        // Seven rings run from pole to pole. At the poles the sine is about zero, so the radius is
        // held at 0.05 and the faces there keep four separate corners.
        var rings = Enumerable.Range(0, Bands + 1).Select(band => MathF.SinCos(MathF.PI * band / Bands))
            .Select(ring =>
                Polygons.Circle(Vector3.UnitY * ring.Cos * Radius, MathF.Max(0.05f, ring.Sin * Radius), Sides))
            .ToArray();
        for (var band = 0; band < Bands; band++)
        {
            for (var side = 0; side < Sides; side++)
            {
                // The modulo joins the last side back to the first. As the ball is centred on the
                // origin, the sum of two opposite corners points outwards from the face.
                var (high, low, next) = (rings[band], rings[band + 1], (side + 1) % Sides);
                mesh.Face([high[side], high[next], low[next], low[side]], high[side] + low[next], dice.Pick(mirrors));
            }
        }
    }
}
