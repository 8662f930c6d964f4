/*
 * Adds up scaled time frame by frame and hands it out in fixed steps, carrying the remainder over
 * to the next frame.
 */
namespace Glowmere.Engine.Routines;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    private float owedToFixedSteps;

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public void Advance(float realSeconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(realSeconds, 0, Time.LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        owedToFixedSteps += Delta;
    }

    /// <summary>
    /// Takes one step a call: at scale 1, a frame of 0.05 s yields two steps of 0.02 and leaves
    /// 0.01.
    /// </summary>
    public bool TakeFixedStep()
    {
        if (owedToFixedSteps < Time.FixedDelta)
            return false;

        owedToFixedSteps -= Time.FixedDelta;
        return true;
    }
}
