namespace Glowmere.Engine.Routines;

/// <summary>A handle on a started routine. The default one, and one whose routine has ended, stop nothing.</summary>
public readonly struct Routine
{
    private readonly RoutineRunner? runner;
    private readonly int generation;

    internal Routine(RoutineRunner runner) => (this.runner, generation) = (runner, runner.Generation);

    public bool IsRunning => runner is { IsAlive: true } && runner.Generation == generation;

    public void Stop()
    {
        if (IsRunning)
            runner?.End();
    }
}
