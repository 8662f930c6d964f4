using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Interface;
using Glowmere.Game.Offers.Ads;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Economy.Startup;

/// <summary>
/// Pays for the time away: a short absence silently, a long one through its panel. Until an absence is paid the
/// clock carries it in every record it writes, and the pay and the end of the debt are saved together, so each
/// absence is paid exactly once.
/// </summary>
public sealed class OfflineManager : Singleton<OfflineManager>
{
    // The rules' own figures, not balance: what the panel and the product promise the player is written in them.
    public const float minimumTimeSec = 300;
    public const int tripplePremiumCost = 20;
    public const int VideoMultiplier = 2;
    public const int GemsMultiplier = 3;

    /// <summary>The share of the club's earnings that it makes while nobody watches.</summary>
    public const float ShareOfEarnings = 0.15f;

    private const int FramesBeforeCheck = 3;
    private const string ItemType = "offline";

    private static readonly TimeSpan ShortestPaid = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan LongestPaid = TimeSpan.FromHours(2);
    public static readonly TimeSpan LongestPaidWithManager = TimeSpan.FromHours(10);

    public required Currency mainCurrency;
    public required Currency premiumCurrency;
    public required IAP offlineManagerIAP;
    public required StatsSO stats;

    public TimeSpan TotalOfflineTimeSpan { get; private set; }

    /// <summary>The part of the absence that is paid for.</summary>
    public TimeSpan OfflineTimeSpan { get; private set; }

    public bool WaitingToCollect { get; private set; }

    public bool CanDouble { get; private set; }

    public bool CanTripple { get; private set; }

    public double Money { get; private set; }

    /// <summary>
    /// What the player has paid to multiply this absence by: a video for twice, gems for three times.
    /// </summary>
    private double taken = 1;

    public TimeSpan BaseMaxOffline => offlineManagerIAP.BoughtCount > 0 ? LongestPaidWithManager : LongestPaid;

    public TimeSpan MaxOfflineTimeSpan => BaseMaxOffline;

    public double CalculateOfflineMoney() => OfflineTimeSpan.TotalSeconds * stats.EarningsPerSec * ShareOfEarnings;

    public void Collect()
    {
        if (!WaitingToCollect)
            return;

        WaitingToCollect = false;
        Pay();
        Money = 0;
    }

    public void Double()
    {
        if (!WaitingToCollect || !CanDouble)
            return;

        CanDouble = false;
        taken *= VideoMultiplier;
        Money *= VideoMultiplier;
    }

    public void Tripple()
    {
        if (!WaitingToCollect || !CanTripple || !premiumCurrency.CanAfford(tripplePremiumCost))
            return;

        premiumCurrency.BuyFor(tripplePremiumCost, ItemType, "tripple");
        CanTripple = false;
        taken *= GemsMultiplier;
        Money *= GemsMultiplier;
    }

    /// <summary>
    /// Works the amount out again under the cap that holds now. A double or a triple already taken stays taken: the
    /// video was watched and the gems are spent, and neither can be had again for this absence.
    /// </summary>
    public void Recalculate()
    {
        OfflineTimeSpan = TotalOfflineTimeSpan < BaseMaxOffline ? TotalOfflineTimeSpan : BaseMaxOffline;
        Money = CalculateOfflineMoney() * taken;
    }

    public void ShowPanel() => ViewFlow.Send(UiEventConstants.OFFLINE_WINDOWS_SHOW);

    protected override void OnStart() => BeginCheck();

    protected override void OnResume() => BeginCheck();

    protected override void OnQuit() => Collect();

    private void BeginCheck()
    {
        // The clock then measures from the record of the absence that still waits.
        if (WaitingToCollect)
            return;

        StopRoutines();
        Run(Check());
    }

    private IEnumerator<Wait> Check()
    {
        yield return Wait.Frames(FramesBeforeCheck);

        // In the middle of a move, the old club's earnings would be paid into the new city's purse.
        yield return Wait.Until(() => KelmSaveManager.Instance is { IsLeavingCity: false });

        TotalOfflineTimeSpan = OfflineTimeSpan = KelmTime.Current.OfflineTimeSpan;
        taken = 1;
        if (TotalOfflineTimeSpan < ShortestPaid)
            yield break;

        Recalculate();
        if (OfflineTimeSpan.TotalSeconds < minimumTimeSec)
        {
            Pay();
            yield break;
        }

        CanDouble = true;
        CanTripple = premiumCurrency.CanAfford(tripplePremiumCost);
        WaitingToCollect = Money > 0;

        // The panel would close the dialog that a video is being watched for.
        yield return Wait.While(() => AdsManager.Instance is { IsShowing: true });
        if (WaitingToCollect)
            ShowPanel();
        else
            KelmTime.Current.Paid();
    }

    private void Pay()
    {
        mainCurrency.Add(Math.Max(Money, 0), ItemType, "collect");
        KelmTime.Current.Paid();
    }
}
