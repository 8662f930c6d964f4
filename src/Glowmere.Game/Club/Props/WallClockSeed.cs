namespace Glowmere.Game.Club.Props;

/// <summary>Reseeds the shared generator from the wall clock, as the lights do when they come on.</summary>
internal static class WallClockSeed
{
    // Lights that wake within one tick of the clock would all draw the same delay, so the last state is stirred in.
    public static void Apply() =>
        Rng.Reseed(unchecked((int)(Host.Current.Clock.UtcNow.Ticks * 1000)) ^ Rng.Range(0, int.MaxValue));
}
