using Glowmere.Content.Balance;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Models;
using Glowmere.Content.Templates;
using Glowmere.Game.Club.Traffic;
using static Glowmere.Content.Cities.Plans.RoadPlan;

namespace Glowmere.Content.Cities.Streets;

/// <summary>The way of the party bus: along its own track, between the tunnel and the dip.</summary>
internal static class BusLine
{
    public static ExtraClubbersSystem Build(Stage stage, RoadPlan roads, GameAssets assets)
    {
        var stop = new Vector3(roads.BusTrack, 0, roads.BusStop);
        Vector3[] toTunnel = [stop with { Z = InTunnel }];
        Vector3[] toDip = [.. DownTheDip(stop.X), new(stop.X, -DipDepth, BelowGround)];

        // The bus keeps its door to the pavement, so in a mirrored city it comes the other way.
        var (from, to) = roads.IsMirrored ? (toTunnel, toDip) : (toDip, toTunnel);
        return new ExtraClubbersSystem
        {
            extraClubbersOffer = assets.Offers.Bus,
            busTemplate = VehicleTemplates.Bus(assets),
            busRoute1 = stage.Route([.. from.Reverse(), stop]),
            busRoute2 = stage.Route(to),
        };
    }
}
