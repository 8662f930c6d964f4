/*
 * Lays the road's surface and then furnishes it with markings, lamps, trees, a bus shelter, the
 * tunnel, the ramp and the station. Lay turns plan coordinates into the world's through
 * roads.ToWorld, while Build uses them as they are, because its stage is already placed as the
 * plan is. X runs across the road from FarKerb up to Kerb, and Z along it from StreetEnd up to the
 * tunnel. Lay leaves a hole between StreetEnd and Dip, and Build sets a ramp of that same length
 * into it, so the two must change together.
 */
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using static Glowmere.Content.Cities.Plans.RoadPlan;

namespace Glowmere.Content.Cities.Streets;

/// <summary>The street past the club, with its tunnel, dip, bus stop and underground station.</summary>
internal sealed class Street(CityPlan plan)
{
    private const float LampPitch = 17;
    private const float StationPastBusStop = 12;
    private const float Crossing = (WayIn + WayOut) / 2;

    private readonly RoadPlan roads = plan.Roads;
    private readonly CityColors colors = plan.Colors;

    private float Middle => (roads.Kerb + roads.FarKerb) / 2;

    public void Lay(Ground ground)
    {
        var road = Area.Of(roads.FarKerb, roads.Kerb, StreetEnd, Tunnel + TunnelLength - 1);
        ground.Lay(roads.ToWorld(road), colors.Road);
        // RoadGap has no tile width, so Surface.Cover draws nothing for it.
        ground.Lay(roads.ToWorld(road with { Height = Dip - StreetEnd }), Surface.RoadGap);
    }

    /// <summary>
    /// Builds it on a stage that is placed as the road plan is, and answers where guests without a car go home.
    /// </summary>
    public Node Build(Stage stage)
    {
        Markings(stage.Mesh);
        for (var z = Tunnel - 5; z > StreetEnd; z -= LampPitch)
        {
            stage.Put(post => post.LampPost(colors.Lamplight), roads.FarKerb - 0.9f, z);
            stage.Put(plan.Neighbourhood.Tree, roads.FarKerb - 2.2f, z - LampPitch / 2, scale: 0.8f);
        }

        foreach (var z in (float[])[WayIn - 3.4f, roads.BusStop + 19, Crossing + 3, WayOut - 8])
            stage.Put(post => post.LampPost(colors.Lamplight), roads.Kerb + 0.9f, z);

        stage.Put(BusShelter, roads.Kerb + 2.3f, roads.BusStop, 90);
        stage.Put(mouth => Underpass.Build(mouth, plan), Middle, Tunnel);
        var dip = new Vector3(3 * TrackWidth, DipDepth, Dip - StreetEnd);
        // Ramp falls towards +Z, so the half turn makes it drop from Dip towards StreetEnd.
        stage.Put(head => Ramp.Build(head, dip, colors, colors.SecondNeon), Middle, Dip, 180);
        // The top step is mounted from the stage's present origin, so the return has to stay
        // inside this using.
        using (stage.At(roads.Kerb + 2.1f, roads.BusStop + StationPastBusStop))
            return Kiosk.Build(stage, colors, Palette.Red, "Sign_Station");
    }

    private void Markings(MeshBuilder mesh)
    {
        var busLine = roads.Kerb - TrackWidth;
        for (var z = Tunnel; z > Dip; z -= 4)
        {
            // z + 1 is the middle of a dash 2 long. A dash that is kept ends more than 2 from the
            // crossing's middle, clear of the stripes, which reach 1.6.
            if (MathF.Abs(z + 1 - Crossing) > 3)
                mesh.Floor(new Rect(busLine - TrackWidth - 0.09f, z, 0.18f, 2), Ground.Marking, RoadMarks.White);
        }

        // The line breaks between WayOut - 4 and WayIn + 4, where cars cross it to and from the
        // car park.
        foreach (var (from, to) in new[] { (Dip, WayOut - 4), (WayIn + 4, Tunnel + 4) })
            mesh.Floor(Area.Of(busLine - 0.08f, busLine + 0.08f, from, to), Ground.Marking, RoadMarks.Yellow);

        mesh.Zigzag(new Vector2(roads.BusTrack, roads.BusStop), 12, TrackWidth - 1);
        using (mesh.At(new Vector3(Middle, 0, Crossing)))
            mesh.Zebra(3 * TrackWidth - 0.6f, 3.2f);
        foreach (var z in (float[])[WayIn + 9, WayIn + 30])
        {
            mesh.Arrow(roads.NearTrack, z, 180);
            mesh.Arrow(roads.FarTrack, z, 180);
        }
    }

    private void BusShelter(Stage stage)
    {
        var mesh = stage.Mesh;
        mesh.Box(new(0, 0, 0.6f), new(5, 2.7f, 0.15f), new Paint(Palette.Cyan.Shade(0.4f), 0.5f));
        mesh.Box(new(0, 2.7f, 0.1f), new(5.4f, 0.25f, 1.5f), Paint.Neon(colors.SecondNeon, 1.4f), top: colors.Trim);
        // The wall's front face is at 0.6 - 0.075 = 0.525, so the poster at 0.48 and the star 0.03
        // before it stand clear of it.
        using (mesh.At(new Vector3(1.6f, 1.4f, 0.48f)))
        {
            mesh.Panel(Vector3.Zero, 1.3f, 1.9f, Paint.Lit(Palette.Cream) with { Foot = colors.Neon });
            using (mesh.At(new Vector3(0, 0.2f, -0.03f)))
                mesh.NeonFigure(NeonFigures.Star, 0.5f, Paint.Lit(Palette.Velvet));
        }

        stage.Put(StreetProps.Bench, -0.9f, 0);
        stage.Lamp(0, -1, Palette.Cream, 5, 0.5f);
        stage.Block(Area.Of(-2.5f, 2.5f, 0.2f, 0.8f));
    }
}
