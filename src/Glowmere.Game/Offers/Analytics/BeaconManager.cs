namespace Glowmere.Game.Offers.Analytics;

/// <summary>The front of the remote configuration. No client stands behind it, so its value never changes.</summary>
public sealed class BeaconManager : Singleton<BeaconManager>
{
    /// <summary>The remote key of <see cref="BasePriceMultiplier"/>.</summary>
    public const string basePriceMultiplier_string = "basePrice_multiplier";

    /// <summary>A factor on the base price of every department.</summary>
    public static double BasePriceMultiplier => 1.0;

    public bool IsInitialized => false;

    public void InitializeBeaconAndStart() { }

    public void LogAdImpression(string placement) { }

    protected override void OnWake()
    {
        Node.IsPersistent = true;
        base.OnWake();
    }
}
