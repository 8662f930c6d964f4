/*
 * Builds a block of masonry with an arched opening through it, dresses its facades and lets the
 * neighbourhood build on its roof. Build first works from the mouth, for the rim, the shadow and
 * the lamp, and then moves the origin to the middle of the deck for all that follows. Stonework is
 * called back through stage.OnFacades with a facade's width.
 */
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Streets;

/// <summary>The tunnel out of which cars come and into which they leave.</summary>
internal static class Underpass
{
    private const float Height = 5.4f;
    private const float Clearance = 4.2f;
    /// <summary>
    /// Half of three tracks, with 0.4 to spare on each side.
    /// </summary>
    private const float HalfSpan = 1.5f * RoadPlan.TrackWidth + 0.4f;
    private const float Course = 0.75f;

    private static readonly Vector2 Deck = new(16, RoadPlan.TunnelLength);

    /// <summary>
    /// The order matters: it runs from the foot at +X over the top to the foot at -X, and so
    /// carries on the outline in Build, which reaches +X last.
    /// </summary>
    private static readonly Vector2[] Arch =
    [
        new(HalfSpan, 0), new(HalfSpan, Clearance - 1), new(HalfSpan - 1, Clearance), new(1 - HalfSpan, Clearance),
        new(-HalfSpan, Clearance - 1), new(-HalfSpan, 0),
    ];

    /// <summary>Builds it with the middle of its mouth, which faces -Z, at the origin.</summary>
    public static void Build(Stage stage, CityPlan plan)
    {
        var (mesh, stone, half) = (stage.Mesh, plan.Neighbourhood.Masonry, Deck.X / 2);
        // Scaling from the ground up puts the neon just outside the opening: the top moves from
        // 4.2 to about 4.37, while the feet stay at 0.
        Vector3[] rim = [.. Arch.Select(point => new Vector3(point * 1.04f, 2 * Buildings.Proud))];
        mesh.Stroke(rim, 0.2f, -Vector3.UnitZ, Paint.Neon(plan.Colors.SecondNeon));
        stage.Shadow(Area.Of(-HalfSpan, HalfSpan, 1.5f, Deck.Y));
        stage.Lamp(0, -2, Palette.Amber, 6, 0.2f);

        using var middle = stage.At(0, Deck.Y / 2);
        // Profile takes a point's first number along Z and its width along X, so a quarter turn
        // sets the section across the road.
        using (stage.At(0, 0, 90))
        {
            Vector2[] section = [new(-half, 0), new(-half, Height), new(half, Height), new(half, 0), .. Arch];
            mesh.Profile(Vector3.Zero, section, Deck.Y, stone);
        }

        mesh.Box(
            new(0, Height, 0), new(Deck.X + 0.6f, 0.4f, Deck.Y + 0.6f), stone.Shade(1.25f), top: stone.Shade(0.85f));
        // Width alone tells which facades have the mouth, so this needs a TunnelLength other than
        // 16.
        stage.OnFacades(Deck, width => Stonework(stage, width, width == Deck.X, plan));
        using (mesh.At(Vector3.UnitY * (Height + 0.4f)))
            plan.Neighbourhood.OverTunnel(stage, Deck);
    }

    /// <summary>Odd blocks that stand out from the wall, and a lantern at each end.</summary>
    private static void Stonework(Stage stage, float width, bool hasMouth, CityPlan plan)
    {
        for (var row = 0; row < 7; row++)
        {
            var y = (row + 0.6f) * Course;
            foreach (var x in Area.Spread(width - 0.4f - row % 2 * 1.5f, 1.5f))
            {
                // Half a block is 0.675 wide, so 0.8 keeps it 0.125 off the opening. By height,
                // row 5 at 4.2 is left out and row 6 at 4.95 may stay.
                var isOverMouth = hasMouth && MathF.Abs(x) < HalfSpan + 0.8f && y < Clearance + 0.5f;
                // The shade is rolled before the test, so a block that is left out uses up a roll
                // too; moving this line changes the look of the blocks after it.
                var color = plan.Neighbourhood.Masonry.Shade(stage.Dice.Range(0.7f, 1.35f));
                if (!isOverMouth && stage.Chance(0.55f))
                    stage.Mesh.Panel(new(x, y, Buildings.Proud), 1.35f, Course - 0.13f, color);
            }
        }

        foreach (var x in (float[])[1.1f - width / 2, width / 2 - 1.1f])
        {
            stage.Mesh.Bulb(new(x, 3.2f, -0.35f), 0.36f, Paint.Neon(plan.Colors.Lamplight));
            stage.Lamp(x, -1, plan.Colors.Lamplight, 5, 0.25f);
        }
    }
}
