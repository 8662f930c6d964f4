/*
 * Builds the stage at the back of the dance floor as one node, in the room's coordinates, with the
 * dancers towards lower z. What stands still goes into fixed meshes; records, lamps, the sound
 * wave and the speakers' rings are moving parts with their own materials or motion. Drivers pass
 * the music's levels to the emission, the DJs and the flying notes. Heights and depths hang on
 * Height, WallZ and DjSpot, so platform, booth and decks shift together when these change.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Models;
using Glowmere.Content.Models.People;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Engine.Audio.Spectrum;
using Glowmere.Engine.Navigation;
using Glowmere.Engine.Particles;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Effects;

namespace Glowmere.Content.Rooms.Dancing;

/// <summary>The DJ's booth, between two stacks of speakers, before a wall of lamps.</summary>
internal static class DjStage
{
    /// <summary>
    /// The platform's top, and so the height of whatever stands on it.
    /// </summary>
    private const float Height = 0.8f;
    private const float WallZ = 17.6f;

    private static readonly Vector3 DjSpot = new(9, Height, 16.1f);
    /// <summary>
    /// Mirrored about the stage's middle, 6.9 to either side of x = 9.
    /// </summary>
    private static readonly Vector3[] Stacks = [new(2.1f, 0, 16.2f), new(15.9f, 0, 16.2f)];
    private static readonly Color Cabinet = Color.Hex(0x352b66);

    /// <summary>
    /// Notes rise and drift towards the dancers, as lower z is nearer the floor. Both stacks share
    /// this one description but have an emitter each.
    /// </summary>
    private static readonly ParticleEffect Notes = new()
    {
        Sprite = new Sprite("note"),
        Colors = [Palette.Cyan, Palette.Magenta, Palette.Amber],
        Life = (1.4f, 1.9f),
        Size = (0.7f, 1.1f),
        Velocity = new(0, 1.5f, -0.8f),
        Scatter = new(0.7f, 0.3f, 0.3f),
    };

    public static Node Build(GameAssets assets)
    {
        // The room's walkable area covers the stage too; this takes out platform and stacks, from
        // z = 14.2 to the back wall.
        var stage = new Node("Stage") { new Obstacle(new Rect(0.8f, 14.2f, 16.4f, 3.8f)) };
        stage.AddFixed(MeshBuilder.Make(mesh =>
        {
            Platform(mesh);
            Booth(mesh);
        }));
        stage.AddLamp(DjSpot - Vector3.UnitZ, Palette.WarmLight, 4.5f, 0.45f);
        stage.AddShadow(new(9, 0, 16), 10.4f, 3.8f);

        LampWall(stage);
        Decks(stage);
        foreach (var foot in Stacks)
            Speakers(stage, foot);

        // Both DJs are made here and stand on the same spot, so only one may be active at a time.
        stage.Add(new DjSystem
        {
            stdDJ = Dj(stage, special: false),
            specialDJ = Dj(stage, special: true),
            specialIAP = assets.Products.SpecialDj,
            boughtFog = stage.AddPart(new ParticleEmitter(Puffs.Fog), DjSpot + Vector3.UnitY),
        });
        return stage;
    }

    private static DJ Dj(Node stage, bool special)
    {
        // The half turn makes the DJ face the floor. The standard figure starts active and the
        // special one inactive.
        var figure = stage.AddChild(Staff.Dj(special));
        (figure.LocalPosition, figure.LocalRotation, figure.ActiveSelf) = (DjSpot, Rotations.Yaw(180), !special);
        var dj = figure.Attach(new DJ { personAnimations = figure.Animations, djAnimationChangeRange = new(6, 12) });
        // OnLevel takes no argument, so the level itself is dropped: it only tells the DJ when,
        // not how loud.
        figure.Add(new EventDriver { Level = _ => dj.OnLevel() });
        return dj;
    }

    private static void Platform(MeshBuilder mesh)
    {
        mesh.Slab(new Rect(0.6f, WallZ, 16.8f, 0.4f), 0, 5.4f, Paint.Grounded(Color.Hex(0x3a2482)), top: Palette.Ink);
        Vector2[] outline =
            [new(3.8f, WallZ), new(3.8f, 15), new(5, 14.2f), new(13, 14.2f), new(14.2f, 15), new(14.2f, WallZ)];
        // The outline drawn in by about 0.1, and left open at the back, where the wall is.
        Vector2[] trim =
        [
            new(3.9f, 17.5f), new(3.9f, 15.05f), new(5.05f, 14.3f), new(12.95f, 14.3f), new(14.1f, 15.05f),
            new(14.1f, 17.5f),
        ];
        mesh.Prism(default, outline, Height, Paint.Grounded(Cabinet), top: Color.Hex(0x4b3a96));
        mesh.Stroke(
            Array.ConvertAll(trim, point => point.At(Height + 0.02f)), 0.14f, Vector3.UnitY, Paint.Neon(Palette.Cyan));
        // Hangs 0.02 before the wall; in the same plane the two would flicker.
        mesh.Panel(new(9, 5.2f, WallZ - 0.02f), 16.4f, 0.14f, Paint.Neon(Palette.Magenta));

        // Crates of records.
        foreach (var x in (float[])[5.2f, 12.8f])
        {
            // The crates stand 3.8 to either side of the middle, with the records set on top at
            // Height + 0.6.
            mesh.Box(new(x, Height, 16.7f), new(1.1f, 0.6f, 0.9f), Palette.Steel, bevel: 0.06f);
            mesh.Box(new(x - 0.2f, Height + 0.6f, 16.7f), new(0.1f, 0.35f, 0.7f), Palette.Amber);
            mesh.Box(new(x + 0.15f, Height + 0.6f, 16.7f), new(0.1f, 0.3f, 0.7f), Palette.Magenta);
        }
    }

    private static void Booth(MeshBuilder mesh)
    {
        // Holds to the end of the method, so the measures below count from the booth's foot, at z
        // = 15.15. The booth is 1.1 deep and ends at 15.7, which leaves the DJ 0.4 behind it.
        using var _ = mesh.At(DjSpot - new Vector3(0, 0, 0.95f));
        mesh.Box(
            default, new(3.6f, 1, 1.1f), Paint.Grounded(Palette.Ink, 0.8f), bevel: 0.07f, corner: 0.25f, taper: 1.06f,
            top: Palette.Slate);
        mesh.Box(new(0, 1, -0.15f), new(0.5f, 0.08f, 0.5f), Palette.Ink);
        // The mixer's top is at 1.08, and the two lit strips lie just above it.
        mesh.Floor(new Rect(-0.18f, -0.3f, 0.1f, 0.3f), 1.1f, Paint.Neon(Palette.Lime));
        mesh.Floor(new Rect(0.08f, -0.3f, 0.1f, 0.3f), 1.1f, Paint.Neon(Palette.Red));
        using (mesh.At(new(1.3f, 1, 0), new Vector3(-15, 0, 0)))
        {
            mesh.Box(default, new(0.7f, 0.5f, 0.05f), Palette.Steel);
            // Lies 0.015 before the lid's face and leans with it, as both are drawn in the tilted
            // frame.
            mesh.Panel(new(0, 0.27f, -0.04f), 0.16f, 0.16f, Paint.Neon(Palette.Cyan));
        }
    }

    private static void Decks(Node stage)
    {
        // One mesh serves both decks. The label reaches from -0.1 to 0.28, off the centre, so that
        // the turning can be seen.
        var record = MeshBuilder.Make(mesh =>
        {
            mesh.Cylinder(default, 0.33f, 0.05f, Palette.Chrome, 10, top: Palette.Night);
            mesh.Floor(new Rect(-0.1f, -0.1f, 0.2f, 0.38f), 0.065f, Paint.Lit(Palette.Magenta));
        });
        foreach (var side in (float[])[-0.55f, 0.55f])
        {
            // A height of 1 above the DJ's feet is the booth's top.
            stage.AddMoving(record, DjSpot + new Vector3(side, 1, -0.75f)).Node
                .Spin(200);
        }

        // The booth's front: a sound wave that swells with the tune.
        var wave = stage.AddMoving(
            MeshBuilder.Make(mesh =>
            {
                float[] bars = [0.15f, 0.35f, 0.6f, 0.3f, 0.5f, 0.7f, 0.5f, 0.3f, 0.6f, 0.35f, 0.15f];
                for (var i = 0; i < bars.Length; i++)
                    mesh.Panel(new((i - 5) * 0.26f, 0, 0), 0.15f, bars[i], Paint.Of(ColorSlot.Emission));
            }),
            DjSpot + new Vector3(0, 0.48f, -1.56f),
            new Material().Set(ShaderProperty.EmissionColor, Palette.Magenta));
        // The bars are painted in the emission slot, so this driver lights them through the wave's
        // own material, by the mids.
        wave.Node.Add(new EmissionDriver { renderer = wave, Band = Band.Mids });
    }

    private static void LampWall(Node stage)
    {
        const int Columns = 15;
        var lamps = stage.AddMoving(
            MeshBuilder.Make(mesh =>
            {
                // The upper rows grow shorter, like the peak of a meter.
                for (var row = 0; row < 5; row++)
                {
                    // Gives 15, 15, 11, 7 and 3 lamps. Taking off four keeps the rows centred, two
                    // fewer on each side; a sixth row would come to -1.
                    var count = Columns - 4 * Math.Max(0, row - 1);
                    var middle = new Vector3(9, 1.7f + row * 0.66f, WallZ - 0.03f);
                    // A row is a single panel whose last argument repeats the lamp count times, so
                    // lamps are 0.66 wide without a quad for each.
                    mesh.Panel(middle, count * 0.66f, 0.62f, Color.White, new Vector2(count, 1));
                }
            }),
            material: new Material(Shader.Lamps) { GradientTex = LightRig.Colors });
        // The mesh is already in the stage's coordinates, so the lamps get no position.
        Decor.Chase(lamps);
    }

    private static void Speakers(Node stage, Vector3 foot)
    {
        (float Y, float Radius)[] cones = [(0.95f, 0.72f), (2.55f, 0.5f), (3.4f, 0.22f)];
        stage.AddFixed(MeshBuilder.Make(mesh =>
        {
            mesh.Box(default, new(2.2f, 1.9f, 1.9f), Paint.Grounded(Cabinet), bevel: 0.1f, top: Palette.Slate);
            // Set back by -0.15, the smaller cabinet's front is flush with the lower one's, at z =
            // -0.95. That lets one depth serve the cones of both.
            mesh.Box(new(0, 1.9f, -0.15f), new(1.7f, 1.9f, 1.6f), Cabinet, bevel: 0.1f, top: Palette.Slate);
            foreach (var (y, radius) in cones)
            {
                // Turns the discs to face the floor. The frame ends with each round of the loop,
                // so the turns don't add up.
                using var _ = mesh.At(new(0, y, -0.97f), new Vector3(-90, 0, 0));
                mesh.Disc(default, radius, Palette.Night, 10);
                mesh.Cylinder(default, radius * 0.35f, 0.08f, Palette.Steel, 6, radius * 0.2f);
            }
        }), foot);

        var rings = stage.AddMoving(
            MeshBuilder.Make(mesh =>
            {
                foreach (var (y, radius) in cones)
                {
                    // The rings lie 0.02 before the cones' discs. They are a mesh apart because
                    // their emission changes while the cabinets stay as they are.
                    using var _ = mesh.At(new(0, y, -0.99f), new Vector3(-90, 0, 0));
                    mesh.Ring(default, radius * 0.82f, radius, Paint.Of(ColorSlot.Emission), 10);
                }
            }),
            foot,
            new Material().Set(ShaderProperty.EmissionColor, Palette.Cyan));
        rings.Node.Add(new EmissionPowerDriver { renderer = rings });

        // Starts just before the smallest cone, near the top of the stack.
        var notes = stage.AddPart(new ParticleEmitter(Notes), foot + new Vector3(0, 3.6f, -1));
        var emit = notes.Node.Attach(new ParticleEmit { particleSystem = notes });
        // The driver sits on the emitter's own node and passes each level to ParticleEmit, which
        // holds this emitter.
        notes.Node.Add(new EventDriver { Level = emit.OnLevel });
        stage.AddShadow(foot, 2.2f, 1.9f);
        stage.AddLamp(foot - Vector3.UnitZ * 1.5f, Palette.Cyan, 3.5f, 0.6f);
    }
}
