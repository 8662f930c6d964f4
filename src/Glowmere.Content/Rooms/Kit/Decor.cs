using Glowmere.Content.Models;
using Glowmere.Engine.Audio.Spectrum;
using Glowmere.Game.Club.Effects;

namespace Glowmere.Content.Rooms.Kit;

/// <summary>Small things that several rooms have. They face -Z.</summary>
public static class Decor
{
    /// <summary>The colours that a row of machines or a rack of balls runs through.</summary>
    public static readonly IReadOnlyList<Color> Brights =
        [Palette.Magenta, Palette.Cyan, Palette.Amber, Palette.Lime, Palette.Violet];

    /// <summary>A bright that stands out against the one at an index.</summary>
    public static Color Contrast(int index) => Brights[(index + 2) % Brights.Count];

    extension(MeshBuilder mesh)
    {
        /// <summary>Until it is disposed, level shapes stand up and face -Z; their Z is the height.</summary>
        public MeshBuilder.Scope Upright(Vector3 centre) => mesh.At(centre, new Vector3(-90, 0, 0));

        /// <summary>A picture of square dots, given as rows of text in which '#' is a dot.</summary>
        public void Pixels(Vector3 centre, float dot, Paint paint, params ReadOnlySpan<string> rows)
        {
            for (var row = 0; row < rows.Length; row++)
            {
                var from = 0;
                foreach (var run in rows[row].Split(' '))
                {
                    var offset =
                        new Vector3(from + (run.Length - rows[row].Length) / 2f, (rows.Length - 1) / 2f - row, 0);
                    if (run.Length > 0)
                        mesh.Panel(centre + offset * dot, run.Length * dot, dot, paint);
                    from += run.Length + 1;
                }
            }
        }

        /// <summary>A framed board on a wall. What it shows lies 0.1 in front of the centre.</summary>
        public void Frame(Vector3 centre, float width, float height, Paint frame, Paint board)
        {
            mesh.Box(centre - new Vector3(0, height / 2, 0.035f), new(width, height, 0.07f), frame);
            mesh.Panel(centre - Vector3.UnitZ * 0.085f, width - 0.2f, height - 0.2f, board);
        }

        /// <summary>A wall lamp and the fan of light that it throws down the wall.</summary>
        public void Sconce(Vector3 at, Color light, Color wall)
        {
            mesh.Cylinder(at - Vector3.UnitZ * 0.15f, 0.26f, 0.3f, Paint.Neon(light, 1.6f), 6, 0.12f);
            mesh.Face(
                [
                    at + new Vector3(-0.22f, 0, -0.06f), at + new Vector3(0.22f, 0, -0.06f),
                    at + new Vector3(0.6f, -1.3f, -0.06f), at + new Vector3(-0.6f, -1.3f, -0.06f),
                ],
                -Vector3.UnitZ, new Paint(light.Mix(wall, 0.35f), 0.3f) { Foot = wall.Shade(0.8f) });
        }

        public void Trophy(Vector3 foot, float size)
        {
            using var scaled = mesh.At(foot, Vector3.Zero, new Vector3(size));
            var gold = new Paint(Palette.Gold, 0.7f);
            mesh.Lathe(
                Vector3.Zero, [new(0.3f, 0), new(0.07f, 0.18f), new(0.07f, 0.4f), new(0.33f, 0.62f), new(0.38f, 1)],
                gold, 6);
            mesh.Disc(new(0, 0.95f, 0), 0.37f, Palette.Amber.Shade(0.6f), 6);
            foreach (var side in (int[])[-1, 1])
                mesh.Stroke(
                    [new(side * 0.33f, 0.9f, 0), new(side * 0.58f, 0.85f, 0), new(side * 0.28f, 0.55f, 0)], 0.08f,
                    -Vector3.UnitZ, gold);
        }

        public void Stool(Vector3 foot, Color seat)
        {
            mesh.Lathe(foot, [new(0.26f, 0), new(0.05f, 0.12f), new(0.05f, 0.6f)], Palette.Chrome, 4);
            mesh.Cylinder(foot + Vector3.UnitY * 0.55f, 0.32f, 0.18f, seat.Shade(0.7f), 7, top: seat);
        }

        /// <summary>Odd bricks that stand out from a wall, which is cheaper and calmer than all of them.</summary>
        public void Bricks(Dice dice, float width, float z, Color wall)
        {
            for (var row = 0; row < 6; row++)
            {
                for (var x = 0.6f + row % 2 * 0.45f; x < width - 0.5f; x += 0.9f)
                {
                    if (dice.NextDouble() < 0.4)
                        mesh.Panel(
                            new(x, 0.65f + row * 0.44f, z - 0.02f), 0.8f, 0.34f,
                            wall.Shade(dice.Range(0.85f, 1.1f) + row * 0.04f));
                }
            }
        }
    }

    /// <summary>A row of bulbs along X that swap their colours on the beat.</summary>
    public static void ChaserLights(Stage stage, Vector3 centre, float width, params Color[] colors)
    {
        var bulbs = MeshBuilder.Make(
            mesh => mesh.Panel(Vector3.Zero, width, 0.26f, Color.White, new Vector2(MathF.Round(width / 0.4f), 1)));
        Chase(stage.Mount(centre).AddMoving(bulbs, default, new Material(Shader.Lamps) { GradientTex = colors }));
    }

    /// <summary>Has a mesh of lamps swap its colours on the beat.</summary>
    public static void Chase(MeshRenderer lamps)
    {
        var colorophone = lamps.Node.Attach(new Colorophone { meshRenderer = lamps, threshold = 0.25f });
        lamps.Node.Add(new EventDriver { Level = colorophone.OnLevel });
    }

    /// <summary>A padded bench, 2.6 long.</summary>
    public static void Bench(Stage stage, Color seat)
    {
        foreach (var x in (float[])[-1, 1])
            stage.Mesh.Box(new(x, 0, 0), new(0.16f, 0.4f, 0.6f), Palette.Steel);
        stage.Mesh.Box(new(0, 0.38f, 0), new(2.6f, 0.22f, 0.8f), seat.Shade(0.8f), 0.07f, top: seat);
        stage.Occupy(2.6f, 0.8f);
    }

    /// <summary>A machine that changes notes for tokens.</summary>
    public static void TokenMachine(Stage stage, Color body)
    {
        var mesh = stage.Mesh;
        mesh.Box(Vector3.Zero, new(1.1f, 1.9f, 0.8f), Paint.Grounded(body), bevel: 0.1f);
        mesh.Panel(new(0, 1.3f, -0.42f), 0.85f, 0.8f, Palette.Night);
        mesh.Box(new(0, 0.45f, -0.48f), new(0.6f, 0.18f, 0.16f), Palette.Chrome, top: Palette.Gold);
        using (mesh.Upright(new(0, 1.3f, -0.44f)))
            mesh.Ring(Vector3.Zero, 0.16f, 0.3f, Paint.Neon(Palette.Gold, 1.6f), 8);
        stage.Occupy(1.1f, 0.8f);
    }
}
