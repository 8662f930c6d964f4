namespace Glowmere.Game.Offers.Analytics;

/// <summary>Where the game reports what happens. No client stands behind it: nothing is recorded or sent.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    public static void NewProgressionEvent(string first, string second, string third) { }

    public static void NewProgressionEvent(string first, string second) { }

    public static void NewErrorInfoEvent(string msg) { }

    public static void NewDesignEvent(string msg) { }

    public static void NewAdEvent(string placement, string sdk) { }

    protected override void OnWake() { }

    protected override void OnStart() => Instance = this;
}
