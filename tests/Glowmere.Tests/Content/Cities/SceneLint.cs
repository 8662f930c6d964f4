/*
 * Checks that a fully built city has the parts, counts and node layout that the game's rules rely
 * on. Most checks look at the running scene, which must exist before this object is made, since
 * its fields read it; CheckAsAuthored looks at a newly built copy instead. Unmet needs are
 * collected by the base class and do not stop the run.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Cities;
using Glowmere.Engine.Navigation;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Club.Vending;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Tutorials;
using static Glowmere.Tests.Game.Club.ClubScene;

namespace Glowmere.Tests.Content.Cities;

/// <summary>What the rules need of a city's furnishing, checked on the running, fully built city.</summary>
internal sealed class SceneLint(GameAssets assets) : Lint
{
    private readonly Parking parking = Parking.Current;
    private readonly Cashier cashier = Cashier.Current;
    /// <summary>
    /// Holds departments and restrooms alike, as the comparison in Check shows.
    /// </summary>
    private readonly List<Department> rooms = All<Department>();

    protected override void Check()
    {
        CheckEntrance();
        CheckParking();
        rooms.ForEach(CheckRoom);
        CheckCamera();
        // The running city has already switched nodes on and off for what is bought, so the
        // authored state has to be read from a fresh build.
        CheckAsAuthored(CityScene.Build(assets, assets.Prestige.Level));

        var departments = assets.DepartmentsIn(assets.Prestige.Level);
        // Compares as sets, so the order in the scene is free. The office's list below must match
        // in order too.
        Need(departments.Concat(assets.Restrooms).ToHashSet().SetEquals(rooms.Select(room => room.DepartmentData)),
            "the scene holds the city's departments and both restrooms");
        foreach (var gender in new[] { Gender.Male, Gender.Female })
            Need(assets.Restrooms.Any(room => room.RestroomGender == gender), $"a restroom for {gender} guests");
        Need(Office.Current.departments.SequenceEqual(departments), "the office lists the city's departments");
        // The first department of the city is taken to be the bar.
        Need(All<Manager>().TrueForAll(boss => boss.managerCheckAreas.Any(area => area.department == departments[0])),
            "each manager has an area at the bar");
        Need(Tutorial.Instance is not null, "a tutorial");
    }

    /// <summary>
    /// Climbs the parents up to the root. A node does not count as below itself, so callers that
    /// care compare the two first.
    /// </summary>
    private static bool IsBelow(Node node, Node? ancestor) =>
        node.Parent is { } parent && (parent == ancestor || IsBelow(parent, ancestor));

    private void CheckAsAuthored(Node city)
    {
        Need(city.FindAll<Component>().Where(part => part is ParkingLane or DepartmentStand or ProgressBar)
            .All(part => part.Node.ActiveSelf), "lanes, stands and progress bars are authored active");
        foreach (var decor in city.FindAll<ShowHideOnActivateStand>())
        {
            // Empty entries pass both tests, because null differs from true and from false. What
            // is shown on buying must start inactive, and what is hidden must start active.
            Need(decor.showOnActivate.All(node => node?.ActiveSelf != true)
                && decor.hideOnActivate.All(node => node?.ActiveSelf != false),
                $"what '{decor.Node}' switches is authored unbought");
        }
    }

    private void CheckEntrance()
    {
        // Desks and records must match in number, so a record added to the balance needs a desk in
        // the scene.
        Need(cashier.allCashierStands.Count == assets.Cashiers.CashierStandDatas.Count, "a desk for each record");
        Need(cashier.allCashierStands.All(desk => desk is { IsActive: true, IsLive: true }), "hired desks are shown");
        NeedTappable(cashier, "the entrance");
    }

    private void CheckParking()
    {
        foreach (var (index, lane) in parking.ParkingLanes.Index())
        {
            Need(lane is { IsActive: true, IsLive: true }, $"lane {index} opens");
            Need(lane.Slots.Count == assets.Parking.SlotsPerLane, $"lane {index} has as many places as the others");
            Need(lane.EntryPoints.Count > 0 && lane.ExitPoints.Count > 0, $"lane {index} has a way in and out");
        }

        Need(parking.UndergroundParking is null or { IsLive: true }, "the underground parking opens");
        Need(parking.ExitWithCarRoutes.Count > 0, "a way out to the cars");
        // The pattern demands at least one route, since All would accept an empty list.
        Need(parking.ExitWithoutCarRoutes is [_, ..] routes && routes.All(route => route.RoutePoints.Count > 1),
            "ways home on foot, each of two points or more");
        // The first route needs two points for the bus to have a heading on arrival; for the
        // second, one is enough.
        Need(ExtraClubbersSystem.Instance is { busRoute1.RoutePoints.Count: > 1, busRoute2.RoutePoints.Count: > 0 },
            "the bus routes");
        NeedTappable(parking, "the parking");
    }

    private void CheckRoom(Department room)
    {
        var data = room.DepartmentData;
        var name = data.saveName;
        // Neither more nor fewer: a spare stand could not be bought, and a missing one would have
        // no place.
        Need(room.StandsCount == data.MaxStandsOwned, $"{name}: as many stands as can be bought");
        // The room's own node is compared as well, because IsBelow does not count it. A collider
        // on or under that node would go away whenever the room is hidden.
        Need(room.Node != room.room && !IsBelow(room.Node, room.room), $"{name}: the tap collider is outside the room");
        NeedTappable(room, name);
        foreach (var stand in room.AllDepartmentStands)
        {
            Need(stand is { IsActive: true, IsLive: true }, $"{name}: every bought stand is shown");
            Need(!IsBelow(stand.Node, room.room), $"{name}: stands are no children of the room");
            // Measured against the longest queue that upgrades allow, not the starting length.
            Need(stand.waitingQueue.PositionList.Count >= data.MaxQueueCount, $"{name}: places for the longest queue");
            Need(stand.animation.Node == stand.Node, $"{name}: a stand carries its own animation");
            // A progress bar on the stand's own node could not be switched without the stand.
            Need(stand.progressBar.Node != stand.Node && stand.waitingQueue.IsLive, $"{name}: the queue stays shown");
        }
    }

    private void CheckCamera()
    {
        // Gathers the places that the camera may be sent to, including the node and the fireworks
        // of each room.
        List<Node> targets =
        [
            DanceFloor.Current.lockCamTransform, cashier.tutorialPointLock, ParkingSign.Current.tutorialLockPoint,
            Office.Current.Node,
            .. rooms.SelectMany(room => new[] { room.Node, room.fireworksPosition }),
            .. All<Component>().Where(shown => shown is DJ or Manager or DeviceCustomization or PassiveIncomeMachine)
                .Select(shown => shown.Node),
        ];
        foreach (var target in targets)
            NeedInView(target.Position, target.ToString());

        // The points below matter to the lesson alone, so a city without one is done here. Checks
        // for all cities belong above this line.
        if (!Tutorial.Current.ShouldShowTutorial)
            return;

        NeedInView(parking.waitingQueue.PositionList[0], "the lesson's car");
        // The lesson's car may be sent to any place in the first lane, so all of them must be in
        // view.
        foreach (var slot in parking.ParkingLanes[0].Slots)
            NeedInView(slot.Position, "the lesson's car");
    }

    /// <summary>
    /// Height is dropped first, as the camera's bounds are a rectangle on the floor.
    /// </summary>
    private void NeedInView(Vector3 point, string what) =>
        Need(KelmCam.Current.CameraRect.Contains(point.OnFloor()), $"{what} at {point} is within the camera's bounds");

    /// <summary>
    /// A target without a collider gives null, which is not true, so it is reported like one on the
    /// wrong layer. The collider must sit on the target's own node.
    /// </summary>
    private void NeedTappable(Component target, string what) =>
        Need(target.Node.Get<Collider>()?.Layer.Meets(Layers.Touch) == true, $"{what} can be tapped");
}
