using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Club.Traffic;

namespace Glowmere.Tests.Game.Club;

/// <summary>Runs the club and fails as soon as someone walks through a wall or gets stuck.</summary>
internal sealed class ClubWatch(HeadlessGame game)
{
    private const double LongestStall = 5;

    /// <summary>A car may wait its turn in a line of traffic, but not for long.</summary>
    private const double LongestTrafficStall = 10;
    private const double CensusInterval = 10;

    private readonly NavMesh mesh = NavSurface.Current.Mesh;
    private readonly List<Footprint> barriers = ClubScene.Barriers().ConvertAll(barrier => barrier.Footprint);
    private readonly List<Vector3> passageEnds = ClubScene.All<UndergroundTeleport>()
        .SelectMany(way => new[] { way.Inside.Position, way.Outside.Position }).ToList();

    private readonly Dictionary<Mover, Trail> trails = [];

    public double LongestNight { get; private set; }

    public void Run(double seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            foreach (var mover in ClubScene.All<Mover>())
                trails.TryAdd(mover, new Trail());

            for (var census = Time.Now + CensusInterval; Time.Now < census;)
            {
                game.Step();
                var now = Time.Now;
                foreach (var (mover, trail) in trails)
                    Follow(mover, trail, now);
            }
        }
    }

    private void Follow(Mover mover, Trail trail, double now)
    {
        // A pool may hand a member out again in the very frame in which it came back.
        var position = mover.Node.Position;
        var isNew = trail.Position is not { } last || (Vector3.Distance(last, position) > 1 && !IsAtPassage(position));
        if (isNew)
            (trail.Since, trail.StalledSince) = (now, now);
        else if (mover is Walker && position != trail.Position && !IsAtPassage(position))
            CheckStep(trail.Position ?? position, position);

        if (!mover.IsMoving || position != trail.Position)
            trail.StalledSince = now;
        if (now - trail.StalledSince > (mover is Vehicle ? LongestTrafficStall : LongestStall))
            Assert.Fail($"A {mover.GetType().Name} is stuck at {position}.");
        if (mover is Guest)
            LongestNight = Math.Max(LongestNight, now - trail.Since);
        trail.Position = mover.IsLive ? position : null;
    }

    private bool IsAtPassage(Vector3 point)
    {
        foreach (var end in passageEnds)
        {
            if (Vector2.Distance(end.OnFloor(), point.OnFloor()) < 1)
                return true;
        }

        return false;
    }

    private void CheckStep(Vector3 from, Vector3 to)
    {
        // The mesh keeps further from every wall than half a step is long.
        if (mesh.Contains(from) && mesh.Contains(to))
            return;

        foreach (var barrier in barriers)
        {
            if (barrier.IsCrossedBy(from.OnFloor(), to.OnFloor()))
                Assert.Fail($"Someone walked from {from} to {to}, through {barrier}.");
        }
    }

    private sealed class Trail
    {
        public Vector3? Position;
        public double Since;
        public double StalledSince;
    }
}
