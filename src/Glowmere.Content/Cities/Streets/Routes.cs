using Glowmere.Content.Models;
using Glowmere.Game.Club.Traffic;

namespace Glowmere.Content.Cities.Streets;

/// <summary>Lays routes on a stage.</summary>
internal static class Routes
{
    /// <summary>A route through points that are given from the stage's present origin.</summary>
    public static Route Route(this Stage stage, params Vector3[] points) =>
        stage.Node.Attach(new Route { localRoutePoints = Array.ConvertAll(points, stage.ToWorld) });
}
