namespace Glowmere.Engine.Routines;

/// <summary>What a <see cref="Wait"/> waits for.</summary>
internal enum WaitKind
{
    Frames,
    Seconds,
    Until,
    While,
    Nested,
}
