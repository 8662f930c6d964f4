/*
 * Start runs a routine at once up to its first wait, and Resume then gives the live ones their
 * turns in order of starting. An ended runner stays listed until a Resume reaches it. There it is
 * recycled for a later Start.
 */
namespace Glowmere.Engine.Routines;

/// <summary>Resumes a world's routines once a frame, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<RoutineRunner> running = [];
    private readonly Stack<RoutineRunner> spare = new();

    public Routine Start(Component owner, IEnumerator<Wait> routine)
    {
        if (!owner.Node.IsActive)
        {
            Log.Error($"{owner.GetType().Name} cannot start a routine: '{owner.Node}' is not active.");
            return default;
        }

        var runner = spare.TryPop(out var used) ? used : new RoutineRunner();
        runner.Begin(owner, routine);
        running.Add(runner);
        runner.ResumeIfDue(World.Current.Clock);
        return new Routine(runner);
    }

    public void Resume(FrameClock clock)
    {
        var kept = 0;
        // The count is read anew each turn, since a resumed routine may start others, which join
        // at the end.
        for (var i = 0; i < running.Count; i++)
        {
            var runner = running[i];
            if (!runner.IsAlive)
            {
                runner.Recycle();
                spare.Push(runner);
                continue;
            }

            // Closes gaps without changing the order: of A, dead, C, C moves to slot 1 and the
            // last slot is cut.
            if (kept != i)
                running[kept] = runner;
            kept++;
            runner.ResumeIfDue(clock);
        }

        running.RemoveRange(kept, running.Count - kept);
    }
}
