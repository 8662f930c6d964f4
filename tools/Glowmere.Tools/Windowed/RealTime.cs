using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Glowmere.Tools.Windowed;

/// <summary>Waits for other processes, which no manual clock can hurry.</summary>
public static class RealTime
{
    /// <summary>The limit is generous, since the machine may be busy.</summary>
    /// <exception cref="TimeoutException"/>
    public static void WaitUntil(
        Func<bool> condition,
        int limitSeconds = 60,
        int napMilliseconds = 100,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(napMilliseconds))
        {
            if (watch.Elapsed.TotalSeconds > limitSeconds)
                throw new TimeoutException($"After {limitSeconds} s, still not: {what}");
        }
    }
}
