using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Cities.Streets;
using Glowmere.Content.Models;
using Glowmere.Content.Models.Vehicles;
using Glowmere.Game.Club.Traffic;
using static Glowmere.Content.Cities.Plans.RoadPlan;

namespace Glowmere.Content.Cities.CarParks;

/// <summary>One row of parking places, on a plot that is roadworks until it is bought.</summary>
internal static class Lane
{
    /// <summary>
    /// What guests walk round where a car may stand: the largest car, nose to tail, for between the noses of two rows
    /// there is no room to pass. Its door is just clear of it.
    /// </summary>
    private static readonly Rect ParkedCar =
        Area.Centred(Cars.All.Max(car => car.Bounds.Size.Z), Cars.All.Max(car => car.Bounds.Size.X));

    public static ParkingLane Build(Stage carPark, CityPlan plan, int index, UndergroundTeleport? passage)
    {
        var (roads, colors) = (plan.Roads, plan.Colors);
        var (area, aisle) = (roads.Lane(index), roads.Aisle(index));
        var stage = Plot.Reserve(carPark, "Lane", area, colors);
        var places =
            Area.Spread(area.Height, PlaceWidth).Select(z => area.Center + new Vector2(0, z)).Reverse().ToList();
        var nose = area.Center.X + MathF.Sign(area.Center.X - aisle) * (PlaceDepth / 2 - 0.3f);

        stage.Mesh.Floor(area, 0, colors.Tarmac.Shade(1.15f));
        foreach (var z in Area.Spread(area.Height - PlaceWidth, PlaceWidth))
            stage.Mesh.Floor(
                new Rect(area.X + 0.2f, area.Center.Y + z - 0.07f, PlaceDepth - 0.4f, 0.14f), Ground.Marking,
                RoadMarks.White);
        foreach (var place in places)
        {
            stage.Mesh.Box(new(nose, 0, place.Y), new(0.22f, 0.14f, 1.6f), RoadMarks.Yellow);
            using (stage.At(place))
                stage.Block(ParkedCar);
        }

        foreach (var z in Area.Spread(area.Height, 12))
            stage.Lamp(area.Center.X, area.Center.Y + z, colors.Lamplight, 9, 0.25f);

        return stage.Node.Attach(new ParkingLane
        {
            isHorizontal = roads.IsMirrored,
            localEntryPoints = [roads.Point(aisle, WayIn)],
            localExitPoints =
            [
                roads.Point(aisle, OutFromLanes), roads.Point(roads.NearTrack, OutFromLanes),
                .. DownTheDip(roads.NearTrack).Select(roads.Point),
            ],
            localSlots =
                [.. places.Select(place => new ParkingLane.ParkingSlot { Position = roads.Point(place.X, place.Y) })],
            undergroundTeleport = index >= roads.PassageFromLane ? passage : null,
        });
    }
}
