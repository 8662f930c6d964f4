namespace Glowmere.Game.Offers.Analytics;

/// <summary>Where the ad layer starts the remote services and reports to them. No client stands behind it.</summary>
public sealed class BeaconInit : Singleton<BeaconInit>
{
    public void InitializeBeaconAndStart() { }

    public void LogEvent(string eventName) { }

    protected override void OnWake()
    {
        base.OnWake();
        Node.IsPersistent = true;
    }
}
