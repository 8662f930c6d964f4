/*
 * Keeps a routine and those nested in it on a stack, of which only the top one is advanced. When
 * due, it runs until a wait suspends it, the stack is empty or the owner's epoch has moved on. The
 * wait leaves behind an earliest frame, an earliest time or a condition for the next check. A used
 * runner must pass through Recycle before Begin, which clears neither the stack nor the condition.
 */
namespace Glowmere.Engine.Routines;

/// <summary>Drives one routine and those nested in it. It is reused; the generation tells the uses apart.</summary>
internal sealed class RoutineRunner
{
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private Component? owner;
    private int ownerEpoch;
    private long earliestFrame;
    private double earliestTime;
    private Func<bool>? condition;
    private bool awaitedAnswer;

    public int Generation { get; private set; }

    public bool IsAlive => owner is not null && owner.RoutineEpoch == ownerEpoch;

    public void Begin(Component newOwner, IEnumerator<Wait> routine)
    {
        (owner, ownerEpoch) = (newOwner, newOwner.RoutineEpoch);
        (earliestFrame, earliestTime) = (0, 0);
        stack.Push(routine);
    }

    public void End() => owner = null;

    public void Recycle()
    {
        // Handles hold the old number, so they go dead before the runner serves another routine.
        Generation++;
        owner = null;
        condition = null;
        stack.Clear();
    }

    public void ResumeIfDue(FrameClock clock)
    {
        if (clock.Frame < earliestFrame || clock.Now < earliestTime)
            return;

        try
        {
            if (condition is null || condition() == awaitedAnswer)
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            End();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait(FrameClock clock)
    {
        condition = null;
        while (IsAlive)
        {
            // A finished nested routine is popped, and the one below it goes on in the same frame.
            if (!stack.TryPeek(out var routine))
                End();
            else if (!routine.MoveNext())
                stack.Pop();
            else if (IsAlive && Suspends(routine.Current, clock))
                return;
        }
    }

    private bool Suspends(Wait wait, FrameClock clock)
    {
        // Even a wait of 0 seconds thus resumes no sooner than the next frame.
        earliestFrame = clock.Frame + 1;
        switch (wait.Kind)
        {
            case WaitKind.Frames:
                earliestFrame = clock.Frame + Math.Max(1, (int)wait.Amount);
                return true;
            case WaitKind.Seconds:
                earliestTime = clock.Now + wait.Amount;
                return true;
            case WaitKind.Nested when wait.Subject is IEnumerator<Wait> nested:
                stack.Push(nested);
                return false;
            case WaitKind.Until or WaitKind.While when wait.Subject is Func<bool> test:
                awaitedAnswer = wait.Kind == WaitKind.Until;
                // A condition already met leaves null here, and the routine runs on at once.
                condition = test() == awaitedAnswer ? null : test;
                return condition is not null;
            default:
                throw new InvalidOperationException("A wait has nothing to wait for.");
        }
    }
}
