using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Models.Vehicles;
using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.Traffic;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Content.Cities;

/// <summary>What the camera must see, and what it must not.</summary>
public sealed class SightTests
{
    private static readonly Vector3 Guest = new(0.8f, 2.2f, 0.8f);
    private static readonly Vector3 Car = new(1.9f, 1.9f, 4);
    private static readonly Vector3 Bus = new(Coach.Width, 3, Coach.Length);

    [Theory]
    [MemberData(nameof(EveryCity.Numbers), MemberType = typeof(EveryCity))]
    public void NoNeighbourHidesTheClub(int city)
    {
        using var game = new HeadlessGame().Launch(Stages.Full(city));
        var plan = CityPlan.All[city - 1];
        Rect[] club = [.. plan.Halls, plan.Forecourt];
        var neighbourhood = SceneLoader.MainScene.Tree().Single(node => node.Name == "Neighbourhood");

        var hidden = TrianglesOf(neighbourhood).SelectMany(triangle => triangle)
            .Where(point => point.Y > 1)
            .Select(OnGround)
            .Where(ground => club.Any(area => area.Contains(ground)));

        Assert.Empty(hidden);
    }

    [Theory]
    [MemberData(nameof(EveryCity.Numbers), MemberType = typeof(EveryCity))]
    public void NobodyAppearsOrVanishesInPlainSight(int city)
    {
        using var game = new HeadlessGame().Launch(Stages.Full(city));
        var (parking, bus, roads) = (Parking.Current, ExtraClubbersSystem.Current, CityPlan.All[city - 1].Roads);
        List<(Vector3 Point, Vector3 Size)> ends =
        [
            (parking.waitingQueue.EntrancePosition, Car), (parking.ExitPoints[^1], Car),
            (bus.busRoute1.RoutePoints[0], Bus), (bus.busRoute2.RoutePoints[^1], Bus),
            .. parking.ExitWithoutCarRoutes.Select(route => (route.RoutePoints[^1], Guest)),
            .. SceneLoader.FindAll<UndergroundTeleport>()
                .SelectMany(passage => new[] { (passage.Inside.Position, Guest), (passage.Outside.Position, Guest) }),
        ];
        if (parking.UndergroundParking is { } garage)
            ends.AddRange(
                (garage.EntryRoute.RoutePoints[^1], Car), (garage.ExitRoute.RoutePoints[0], Car),
                (garage.GuestSpawnPoint.Position, Guest));
        var scenery = TrianglesOf(SceneLoader.MainScene).ToList();

        var seen =
            from end in ends
            from corner in Polygons.Oblong(Vector3.UnitY * end.Size.Y, end.Size.OnFloor() / 2)
            let point = end.Point + roads.Point(corner)
            where !scenery.Exists(triangle => Hides(triangle, point))
            select end.Point;

        Assert.Empty(seen);
    }

    private static IEnumerable<Vector3[]> TrianglesOf(Node scenery) =>
        from renderer in scenery.FindAll<MeshRenderer>()
        where renderer is { IsStatic: true, IsLive: true }
        let vertices = renderer.Mesh.Vertices.ToArray()
        from triangle in renderer.Mesh.Indices.ToArray().Chunk(3)
        select Array.ConvertAll(triangle, index => renderer.Node.ToWorld(vertices[index].Position));

    /// <summary>The ground that lies behind a point on the screen.</summary>
    private static Vector2 OnGround(Vector3 point) => (point - EveryCity.Gaze * (point.Y / EveryCity.Gaze.Y)).OnFloor();

    private static bool Hides(Vector3[] triangle, Vector3 point)
    {
        var (a, b, c) = (triangle[0] - point, triangle[1] - point, triangle[2] - point);
        var shares = new Vector3(Share(b, c), Share(c, a), Share(a, b));
        shares /= Vector3.Sum(shares);
        return shares is { X: >= 0, Y: >= 0, Z: >= 0 } && Vector3.Dot(shares, new(a.Y, b.Y, c.Y)) > 0;

        static float Share(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), EveryCity.Gaze);
    }
}
