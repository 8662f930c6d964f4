/*
 * Builds the underground car park on its strip of the plan and returns the component that holds
 * the routes in and out. Build puts a ramp at each end and the deck between them, measured from
 * the strip's centre, then blocks the strip and adds the lift and routes in plan coordinates once
 * that offset is closed. Cars enter at the high-Z end and leave at the low-Z end. Depth and Run
 * shape the ramps and the routes alike.
 */
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using Glowmere.Game.Club.Traffic;
using static Glowmere.Content.Cities.Plans.RoadPlan;

namespace Glowmere.Content.Cities.Traffic;

/// <summary>
/// The underground car park: a ramp down from the way in, a ramp up to the way out, and a lift for guests.
/// </summary>
internal sealed class Ramps(CityPlan plan)
{
    private const float Depth = 3;
    private const float Run = 9;
    private const float Parapet = 0.35f;

    private readonly CityColors colors = plan.Colors;

    /// <summary>Both ramps and the deck between them.</summary>
    public Rect Strip { get; } =
        Area.Of(plan.Roads.CarPark - 6.4f, plan.Roads.CarPark - 1.6f, plan.Roads.Green.Y, plan.Roads.Green.Max.Y);

    public UndergroundParking Build(Stage site)
    {
        var stage = Plot.Reserve(site, "Underground", Strip, colors);
        var (x, half) = (Strip.Center.X, Strip.Height / 2);
        using (stage.At(Strip.Center))
        {
            // The half turn makes both ramps fall inwards. Each takes Run from its end, which
            // leaves the deck Strip.Height - 18, so the strip has to be longer than 18.
            stage.Put(Ramp, 0, -half);
            stage.Put(Ramp, 0, half, 180);
            Deck(stage, 2 * (half - Run));
        }

        stage.Block(Strip.Grown(-0.1f));
        var lift = new Vector2(Strip.X - 2.4f, LaneHead - 6);
        stage.Put(kiosk => Kiosk.Build(kiosk, colors, CarPark.SignBlue, "Sign_Lift"), lift.X, lift.Y);

        // The entry route ends where the exit route begins, 3 below the strip's centre. Their
        // bends lie Run from each end, at the foot of the ramps.
        var below = new Vector3(x, -Depth, Strip.Center.Y);
        return stage.Node.Attach(new UndergroundParking
        {
            EntryRoute =
                stage.Route(new(x, 0, WayIn), new(x, 0, Strip.Max.Y), below with { Z = Strip.Max.Y - Run }, below),
            ExitRoute = stage.Route(below, below with { Z = Strip.Y + Run }, new(x, 0, Strip.Y), new(x, 0, WayOut)),
            GuestSpawnPoint = stage.Mount(new Vector3(lift.X, 0, lift.Y - Kiosk.Doorstep)),
        });
    }

    /// <summary>Falls from the origin towards +Z, into the dark.</summary>
    private void Ramp(Stage stage)
    {
        var (mesh, width, fall) = (stage.Mesh, Strip.Width, new Vector3(0, -Depth, Run));
        mesh.Quad(
            new(-width / 2, 0, 0), Vector3.UnitX * width, fall, Vector3.UnitY,
            new Paint(colors.Tarmac.Shade(0.4f)) { Foot = colors.Tarmac });
        mesh.Panel(
            new(0, -Depth / 2, Run), width, Depth,
            Paint.Lit(Palette.Night) with { Foot = CarPark.SignBlue.Shade(0.4f) });
        foreach (var side in (int[])[-1, 1])
        {
            // The wall stands on the ramp's foot, so its top is 0.5 above ground. For a width of
            // 4.8 its middle is at 2.225 and its outer face at 2.4, flush with the strip.
            var foot = new Vector3(side * (width - Parapet) / 2, -Depth, Run / 2);
            var concrete = Paint.Grounded(Palette.Steel, 0.3f);
            mesh.Box(foot, new(Parapet, Depth + 0.5f, Run), concrete, top: Paint.Neon(CarPark.SignBlue, 1.4f));
        }

        // Tilts the stripes onto the slope: atan2(3, 9) is about 18.4 degrees.
        using (mesh.At(fall / 3, new Vector3(float.RadiansToDegrees(MathF.Atan2(Depth, Run)), 0, 0)))
            mesh.Zebra(width - 1, 0.5f);
    }

    private void Deck(Stage stage, float length)
    {
        stage.Mesh.Box(new(0, -0.1f, 0), new(Strip.Width, 0.8f, length), Palette.Steel, top: colors.Verge.Color);
        stage.Mesh.Panel(new(0, 0.35f, -length / 2 - 0.03f), Strip.Width, 0.25f, Paint.Neon(CarPark.SignBlue));
        using (stage.Mesh.At(Vector3.UnitY * 0.7f))
        {
            // A deck 13 long gives 12 / 4 = 3 trees, at -4, 0 and 4.
            foreach (var z in Area.Spread(length - 1, 4))
                stage.Put(plan.Neighbourhood.Tree, -0.5f, z, scale: 0.6f);
        }
    }
}
