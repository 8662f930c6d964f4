using Glowmere.Engine.Navigation;

namespace Glowmere.Tests.Engine.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();
    private readonly Node floor = new() { new WalkableArea(new Rect(0, 0, 40, 40)) };

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 6)]
    [InlineData(4, 18)]
    public void ACrowdAmongScatteredWallsAlwaysArrivesAndKeepsClearOfThem(int seed, float timeScale)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < 70; i++)
        {
            floor.Add(new Node { new Obstacle(new Rect(0, 0, dice.Range(0.2f, 6), dice.Range(0.2f, 1))) });
            floor.Children[^1].LocalPosition = new Vector3(dice.Range(0, 80) / 2f, 0, dice.Range(0, 80) / 2f);
            floor.Children[^1].Turn(i % 5 == 0 ? dice.Range(0f, 180) : 90 * (i % 2));
        }

        var mesh = Open();
        var walls = floor.FindAll<Obstacle>().Select(wall => wall.Footprint).ToList();
        var home = Anywhere();
        var agents = Enumerable.Range(0, 150).Select(_ => AgentAt(home)).ToList();
        Time.Scale = timeScale;
        for (var round = 0; round < 5; round++)
        {
            var meetingPoint = Anywhere();
            var goals = agents.Select((_, i) => i % 3 == 0 ? meetingPoint : Anywhere()).ToList();
            foreach (var (agent, goal) in agents.Zip(goals))
                agent.SetDestination(goal);

            host.RunUntil(() => KeepClear() && !agents.Exists(agent => agent.IsMoving), 45 / timeScale);
            foreach (var (agent, goal) in agents.Zip(goals).Where(pair => mesh.Connects(home, pair.Second)))
                Assert.Equal(goal, agent.Node.Position);
        }

        bool KeepClear()
        {
            Assert.DoesNotContain(agents, agent => walls.Exists(wall => wall.Contains(agent.Node.Position.OnFloor())));
            return true;
        }

        // On a grid, so that many points lie exactly on the edges of triangles.
        Vector3 Anywhere()
        {
            var point = new Vector3(dice.Range(0, 160) / 4f, 0, dice.Range(0, 160) / 4f);
            return mesh.Contains(point) ? point : Anywhere();
        }
    }

    [Fact]
    public void TakesTheShortWayRoundAWallThatIsNotShownYet()
    {
        floor.AddChild(new Node { new Obstacle(new Rect(19, 4, 2, 30)) }).SetActive(false);
        Open();

        var track = Walk(AgentAt(new(10, 0, 10)), new(30, 0, 10));

        Assert.InRange(track.Zip(track.Skip(1), Vector3.Distance).Sum(), 24, 25.5);
    }

    [Fact]
    public void ReachesASeatFromItsOwnRoomThoughTheNextRoomIsNearerAndLeavesItAgain()
    {
        var wall = floor.Attach(new Obstacle(new Rect(0, 20, 36, 0.1f)));
        floor.Add(new Obstacle(new Rect(9, 18.5f, 2, 1.5f)));
        Open();
        var (start, seat) = (new Vector3(10, 0, 25), new Vector3(10, 0, 19.7f));
        var agent = AgentAt(start);

        foreach (var goal in new[] { seat, start })
        {
            var track = Walk(agent, goal);
            Assert.Equal(goal, track[^1]);
            Assert.DoesNotContain(track.Zip(track.Skip(1)),
                step => wall.Footprint.IsCrossedBy(step.First.OnFloor(), step.Second.OnFloor()));
        }
    }

    [Fact]
    public void StopsAtTheShoreOfItsIslandUntilItIsWarpedOver()
    {
        floor.Add(new WalkableArea(new Rect(50, 0, 10, 10)));
        var mesh = Open();
        var (agent, beyond) = (AgentAt(new(5, 0, 5)), new Vector3(58, 0, 5));

        Assert.False(mesh.Connects(agent.Node.Position, beyond));
        Assert.InRange(Walk(agent, beyond)[^1].X, 39, 40);

        agent.Warp(new Vector3(52, 0, 5));
        Assert.Equal(beyond, Walk(agent, beyond)[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StepsRoundSomeoneDeadAheadWithoutShovingThem(bool oncoming)
    {
        Open();
        var (agent, other) = (AgentAt(new(10, 0, 20)), AgentAt(new(20, 0, 20)));
        agent.SetDestination(new Vector3(30, 0, 20));
        if (oncoming)
            other.SetDestination(new Vector3(2, 0, 20));

        var closest = float.MaxValue;
        while (agent.IsMoving)
        {
            host.Step();
            closest = MathF.Min(closest, Vector3.Distance(agent.Node.Position, other.Node.Position));
        }

        Assert.InRange(closest, 1.7f * NavAgent.Radius, 1.5f);
        Assert.Equal(new Vector3(oncoming ? 2 : 20, 0, 20), other.Node.Position);
    }

    /// <summary>
    /// Two set off at once on ways that meet halfway, the other going at an angle to the first: head-on in a corridor,
    /// or across each other's way in the open.
    /// </summary>
    [Theory]
    [InlineData(1.6f, 180)]
    [InlineData(2.5f, 180)]
    [InlineData(0, 90)]
    [InlineData(0, 135)]
    [InlineData(0, 60)]
    public void TwoWhoseWaysMeetPassWithoutTouching(float corridor, float angle)
    {
        if (corridor > 0)
        {
            floor.Add(new Obstacle(new Rect(0, 0, 40, 20 - corridor / 2)));
            floor.Add(new Obstacle(new Rect(0, 20 + corridor / 2, 40, 20 - corridor / 2)));
        }

        Open();
        var middle = new Vector3(20, 0, 20);
        static Vector3 Way(float degrees) => 12 * new Vector3(MathF.Cos(float.DegreesToRadians(degrees)), 0,
            MathF.Sin(float.DegreesToRadians(degrees)));
        var (agent, other) = (AgentAt(middle - Way(0)), AgentAt(middle - Way(angle)));
        agent.SetDestination(middle + Way(0));
        other.SetDestination(middle + Way(angle));

        var closest = float.MaxValue;
        while (agent.IsMoving || other.IsMoving)
        {
            host.Step();
            closest = MathF.Min(closest, Vector3.Distance(agent.Node.Position, other.Node.Position));
        }

        Assert.InRange(closest, 2 * NavAgent.Radius, 2);
        Assert.Equal((middle + Way(0), middle + Way(angle)), (agent.Node.Position, other.Node.Position));
    }

    private NavMesh Open()
    {
        var surface = floor.Attach(new NavSurface());
        host.Add(floor);
        return surface.Mesh;
    }

    private NavAgent AgentAt(Vector3 point) => host.Add(new Node { LocalPosition = point }).Attach(new NavAgent());

    private List<Vector3> Walk(NavAgent agent, Vector3 goal)
    {
        List<Vector3> track = [];
        agent.SetDestination(goal);
        host.RunUntil(() =>
        {
            track.Add(agent.Node.Position);
            return !agent.IsMoving;
        });
        return track;
    }
}
