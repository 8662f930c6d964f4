namespace Glowmere.Engine.Routines;

/// <summary>The current world's time. Moments are doubles, so that timers stay smooth in a run of days.</summary>
public static class Time
{
    /// <summary>The length of a fixed step, in seconds of scaled time.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The most real time that one frame may carry.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Scaled seconds since the start of the run.</summary>
    public static double Now => World.Current.Clock.Now;

    /// <summary>This frame's scaled seconds.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>This frame's seconds, whatever the scale.</summary>
    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;

    /// <summary>Real seconds since the application started; they pass during a pause too.</summary>
    public static double Real => Host.Current.Clock.SecondsSinceStart;

    public static long Frame => World.Current.Clock.Frame;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}
