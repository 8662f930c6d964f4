namespace Glowmere.Engine.Routines;

/// <summary>What a routine yields. A condition that is met already costs no frame; any other wait does.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0, object? subject = null) =>
        (Kind, Amount, Subject) = (kind, amount, subject);

    /// <summary>Until the next frame, at time scale 0 too.</summary>
    public static Wait Frame => Frames(1);

    internal WaitKind Kind { get; }

    internal float Amount { get; }

    internal object? Subject { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Seconds of scaled time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs another routine to its end, as a part of this one and under the same owner.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(WaitKind.Nested, subject: routine);
}
