using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Streets;
using Glowmere.Content.Models;
using Glowmere.Game.Club.Traffic;
using static Glowmere.Content.Cities.Plans.RoadPlan;

namespace Glowmere.Content.Cities.CarParks;

/// <summary>
/// The underground car park: a ramp down from the way in, a ramp up to the way out, and a lawn on its roof.
/// </summary>
internal sealed class Garage(CityPlan plan)
{
    private const float Depth = 3;
    private const float Run = 9;

    /// <summary>
    /// Under the deck, the car that goes down stops short of where one comes out, or it would wait behind that one.
    /// </summary>
    private const float Bay = 4.4f;

    /// <summary>Cars turn as they top the ramp, and the curve would cut into its brow.</summary>
    private const float BrowClearance = 0.25f;

    private readonly CityColors colors = plan.Colors;

    /// <summary>Both ramps and the deck between them.</summary>
    public Rect Strip { get; } =
        Area.Of(plan.Roads.CarPark - 6.4f, plan.Roads.CarPark - 1.6f, plan.Roads.Green.Y, plan.Roads.Green.Max.Y);

    public UndergroundParking Build(Stage site, Node stairs)
    {
        var stage = Plot.Reserve(site, "Underground", Strip, colors);
        var (x, half) = (Strip.Center.X, Strip.Height / 2);
        using (stage.At(Strip.Center))
        {
            var size = new Vector3(Strip.Width, Depth, Run);
            foreach (var (z, yaw) in new[] { (-half, 0), (half, 180) })
                stage.Put(head => Ramp.Build(head, size, colors, Signpost.Blue), 0, z, yaw);
            Deck(stage, 2 * (half - Run) - 0.8f);
        }

        var track = plan.Roads.FarTrack;
        var (below, bay) = (new Vector3(x, -Depth, Strip.Center.Y), Vector3.UnitZ * Bay / 2);
        return stage.Node.Attach(new UndergroundParking
        {
            EntryRoute = stage.Route(
                new(x, 0, WayIn), new(x, 0, Strip.Max.Y), below with { Z = Strip.Max.Y - Run }, below + bay),
            ExitRoute = stage.Route(
            [
                below - bay, below with { Z = Strip.Y + Run }, new(x, BrowClearance, OutFromGarage),
                new(x - Strip.Width, 0, OutFromGarage), new(track, 0, OutFromGarage), .. DownTheDip(track),
            ]),
            GuestSpawnPoint = stairs,
        });
    }

    private void Deck(Stage stage, float length)
    {
        stage.Mesh.Box(Vector3.Zero, new(Strip.Width, 0.7f, length), Palette.Steel, top: colors.Verge.Color);
        using (stage.Mesh.At(Vector3.UnitY * 0.7f))
        {
            foreach (var z in Area.Spread(length - 1, 4))
                stage.Put(plan.Neighbourhood.Tree, -0.5f, z, scale: 0.6f);
        }
    }
}
