namespace Glowmere.Engine.Navigation;

/// <summary>Makes the navigation mesh of its scene from every walkable area and obstacle in it.</summary>
public sealed class NavSurface : Singleton<NavSurface>
{
    private Task<NavMesh>? building;

    /// <summary>The first to ask waits for it.</summary>
    public NavMesh Mesh => building?.Result ?? throw new InvalidOperationException("The surface has not woken.");

    protected override void OnWake()
    {
        base.OnWake();
        Footprint[] floors = [.. Node.Root.FindAll<WalkableArea>().Select(area => area.Footprint)];
        Footprint[] obstacles = [.. Node.Root.FindAll<Obstacle>().Select(obstacle => obstacle.Footprint)];

        // Nobody walks in a scene's first frame, so the mesh is made while the rest of it loads.
        building = Task.Factory.StartNew(
            () => new NavMesh(floors, obstacles, NavAgent.Radius), TaskCreationOptions.LongRunning);
    }
}
