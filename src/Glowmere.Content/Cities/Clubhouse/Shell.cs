/*
 * Works out where walls are needed from a map of the halls and doorways, then builds each wall and
 * a post at each wall's end. Build draws the map and reads the borders between inside and outside
 * from it. HeightOf decides between tall and low for Wall and for the posts alike, and Wall then
 * hangs pictures or portholes to suit that height.
 */
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Clubhouse;

/// <summary>The walls round the halls: tall where they hide nothing, and elsewhere low enough to look over.</summary>
internal sealed class Shell(Stage stage, CityPlan plan, IReadOnlyList<Rect> rooms)
{
    public const float Thickness = 0.5f;

    private const float Tall = 5;
    private const float Low = 0.9f;
    private const float PanelWidth = 4.5f;

    private readonly Sightlines sightlines = new(plan.Watched);
    private readonly CityColors colors = plan.Colors;

    /// <summary>
    /// A doorway is a value of its own because walls rise just where Inside meets Outside, so a
    /// border between Inside and Doorway stays open.
    /// </summary>
    private enum Side
    {
        Outside,
        Inside,
        Doorway,
    }

    public void Build(IEnumerable<Rect> doorways)
    {
        var map = new Patchwork<Side>();
        // The order matters, since later areas cover earlier ones. Outside goes first and reaches
        // 2 beyond the halls, so that their outer edges have something to border on, and the halls
        // go last, so that a doorway cannot cut into their floor.
        map.Lay(Area.Around(plan.Halls).Grown(2), Side.Outside);
        foreach (var doorway in doorways)
            map.Lay(doorway, Side.Doorway);
        foreach (var hall in plan.Halls)
            map.Lay(hall, Side.Inside);

        foreach (var (area, _) in map.Patches.Where(patch => patch.Value == Side.Inside))
            stage.Node.Add(new LitArea(area, colors.Indoors));

        var walls = map.Borders(side => side == Side.Inside, side => side == Side.Outside);
        walls.ForEach(Wall);
        var ends = walls.SelectMany(wall => new[] { (Point: wall.From, Wall: wall), (Point: wall.To, Wall: wall) });
        foreach (var corner in ends.GroupBy(end => end.Point, end => end.Wall))
        {
            // Walls that meet share one post. With outward directions (1, 0) and (0, 1) it moves
            // by (0.25, 0.25), to the middle of the corner between two walls 0.5 thick, and it
            // takes the taller wall's height.
            var outward = corner.Aggregate(Vector2.Zero, (sum, wall) => sum + wall.Outward);
            Post(corner.Key + outward * Thickness / 2, corner.Max(HeightOf));
        }
    }

    private float HeightOf(Border wall)
    {
        // One point just outside the wall's middle stands for its whole length. A far wall is tall
        // if the headroom there is more than 10, twice its height.
        var justOutside = wall.Middle + wall.Outward * Thickness;
        return wall.IsFar && sightlines.HeadroomOver(Rect.Between(justOutside, justOutside)) > 2 * Tall ? Tall : Low;
    }

    private void Wall(Border wall)
    {
        var (mesh, height, length) = (stage.Mesh, HeightOf(wall), wall.Length);
        using var along = stage.At(wall.Strip(Thickness).Center, wall.Yaw);
        mesh.Box(Vector3.Zero, new(length, height, Thickness), Paint.Grounded(colors.Wall));
        mesh.Box(new(0, height, 0), new(length, 0.16f, Thickness + 0.16f), colors.Trim);
        mesh.Floor(Area.Centred(length, 0.14f), height + 0.18f, Paint.Neon(colors.Neon));
        stage.Occupy(length, Thickness);

        using var face = stage.At(0, -Thickness / 2);
        foreach (var x in Area.Spread(length, PanelWidth))
        {
            // The rooms are in world coordinates, so the point before the wall is converted before
            // the test. A picture is left out where a room, with a margin of 0.9, covers that
            // point.
            var front = stage.ToWorld(new Vector3(x, 0, -1));
            if (height == Low)
                stage.Put(Porthole, x, 0);
            else if (!rooms.Any(room => room.Grown(0.9f).Contains(new Vector2(front.X, front.Z))))
                stage.Put(Picture, x, 0);
        }
    }

    /// <summary>A lamp in a low wall, which lights the ground on both sides.</summary>
    private void Porthole(Stage wall)
    {
        wall.Mesh.Panel(new(0, Low / 2, -0.03f), 0.6f, 0.22f, Paint.Neon(colors.Lamplight, 1.5f));
        wall.Lamp(0, -0.4f, colors.Lamplight.Mix(colors.Neon, 0.4f), 3.4f, 0.4f);
    }

    /// <summary>What hangs on a tall wall beside an aisle.</summary>
    private void Picture(Stage wall)
    {
        var neon = wall.Dice.Pick([colors.Neon, colors.SecondNeon]);
        wall.Mesh.Panel(new(0, 2.7f, -0.03f), 2.6f, 2.8f, Palette.Ink);
        using (wall.Mesh.At(new Vector3(0, 2.7f, -0.08f)))
            wall.Mesh.NeonFigure(wall.Dice.Pick(NeonFigures.All), 1, Paint.Neon(neon));
        wall.Lamp(0, -0.8f, neon, 4, 0.45f);
    }

    private void Post(Vector2 point, float height)
    {
        stage.Mesh.Box(point.At(), new(0.85f, height + 0.4f, 0.85f), Paint.Grounded(colors.Trim), bevel: 0.1f);
        // The bulb's lower tip is at height + 0.36, slightly sunk into the post, which ends at
        // height + 0.4.
        stage.Mesh.Bulb(point.At(height + 0.6f), 0.24f, Paint.Neon(colors.SecondNeon));
        stage.Block(Rect.Between(point, point).Grown(0.4f));
    }
}
