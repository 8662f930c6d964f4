/*
 * Checks the cities' plans in two ways. The first test works on the plan's numbers alone and looks
 * for room floors and aisles that leave the halls or run into another room. The second launches
 * the full city and casts rays along the camera's gaze to see which component a tap would hit.
 * City numbers count from 1, so a plan is found at city - 1.
 */
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Models;
using Glowmere.Content.Rooms;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.Traffic;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Content.Cities;

public sealed class CityPlanTests
{
    private const float Aisle = 3;

    [Theory]
    [MemberData(nameof(EveryCity.Numbers), MemberType = typeof(EveryCity))]
    public void EveryRoomStandsIndoorsWithAClearAisleBeforeIt(int city)
    {
        var plan = CityPlan.All[city - 1];
        var rooms = plan.Rooms.Select(room => (room.SaveName, Floor: FloorOf(room))).ToList();

        foreach (var (name, floor) in rooms)
        {
            // The aisle lies on the side of lower Y: a floor at Y 10 with height 4 is sampled from
            // Y 7 with height 7.
            foreach (var point in Across(floor with { Y = floor.Y - Aisle, Height = floor.Height + Aisle }))
            {
                Assert.True(plan.Halls.Any(hall => hall.Contains(point)), $"{name} leaves the club at {point}");
                // Compares with the other rooms' floors, not their aisles, so two rooms may share
                // an aisle.
                Assert.DoesNotContain(rooms, other => other.SaveName != name && other.Floor.Contains(point));
            }
        }
    }

    [Theory]
    [MemberData(nameof(EveryCity.Numbers), MemberType = typeof(EveryCity))]
    public void ATapOpensWhatIsUnderTheFinger(int city)
    {
        using var game = new HeadlessGame().Launch(Stages.Full(city));
        var plan = CityPlan.All[city - 1];

        Assert.NotNull(TappedAt(ParkingSign.Current.text.Node.Position)?.Get<Parking>());
        Assert.All(
            Parking.Current.ParkingLanes.SelectMany(lane => lane.Slots),
            slot => Assert.NotNull(TappedAt(slot.Position)?.Get<Parking>()));
        // Aims one unit above the slot, at the desk rather than the floor.
        Assert.All(
            Cashier.Current.allCashierStands,
            desk => Assert.NotNull(TappedAt(desk.SlotPosition + Vector3.UnitY)?.Get<Cashier>()));
        Assert.All(plan.Rooms, room =>
            Assert.Equal(
                room.SaveName, TappedAt(FloorOf(room).Center.At())?.Get<Department>()?.DepartmentData.saveName));
    }

    /// <summary>
    /// A plan's Z becomes the rectangle's Y, and the room's position is one corner, not the centre.
    /// </summary>
    private static Rect FloorOf((string SaveName, float X, float Z) room) =>
        Rect.Between(new Vector2(room.X, room.Z), new Vector2(room.X, room.Z) + RoomKit.For(room.SaveName).Size);

    private static IEnumerable<Vector2> Across(Rect area) =>
        Area.Spread(area.Width, 1)
            .SelectMany(x => Area.Spread(area.Height, 1).Select(z => area.Center + new Vector2(x, z)));

    /// <summary>
    /// Starts 100 units back towards the camera, so that the ray passes through the point as a tap
    /// on it would. Something touchable in front is hit instead, which is what the tests look for.
    /// Null when nothing is hit.
    /// </summary>
    private static Node? TappedAt(Vector3 point) =>
        Colliders.Raycast(new Ray(point - EveryCity.Gaze * 100, EveryCity.Gaze), Layers.Touch)?.Collider.Node;
}
