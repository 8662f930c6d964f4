using Glowmere.Game.Economy;
using Glowmere.Game.Foundation.Saving;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Offers.Rewarded;

/// <summary>Double prices for as long as the player's videos have paid for, and a gift for watching enough.</summary>
public sealed class AdCampaign : SaveableAsset
{
    // The rules fix what a level of either upgrade adds; the campaign's own minutes are in the data.
    private const int MinutesPerTimeLevel = 5;
    private const int MinutesPerCapLevel = 30;

    public required int baseCampaignMinutes;
    public required int maxCampaignMinutes;
    public required Cost specialReward;
    public required int adsForSpecialReward;
    public required EpicUpgrade adTimeUpgrade;
    public required EpicUpgrade adMaxTimeUpgrade;
    public required float rewardIntervalHours;

    [Save(SaveTag.Permanent)]
    public DateTime EndTime { get; set; }

    /// <summary>Videos watched while the special reward was due.</summary>
    [Save(SaveTag.Permanent)]
    public int AdCounter { get; set; }

    [Save(SaveTag.Permanent)]
    public DateTime LastRewardTime { get; set; }

    /// <summary>What one video adds.</summary>
    public int CampaignMinutes => baseCampaignMinutes + MinutesPerTimeLevel * adTimeUpgrade.Level;

    /// <summary>How far ahead of now the campaign may run.</summary>
    public int MaxCampaignMinutes => maxCampaignMinutes + MinutesPerCapLevel * adMaxTimeUpgrade.Level;

    public bool IsActive => EndTime > Now;

    public TimeSpan TimeLeft => EndTime - Now;

    public Cost SpecialReward => specialReward;

    public bool SpecialRewardActive => (Now - LastRewardTime).TotalHours > rewardIntervalHours;

    public bool CanClaimSpecialReward => SpecialRewardActive && AdCounter >= adsForSpecialReward;

    public TimeSpan SpecialRewardTimeLeft => TimeSpan.FromHours(rewardIntervalHours) - (Now - LastRewardTime);

    private static DateTime Now => KelmTime.Current.UTCNow;

    /// <summary>One video was watched.</summary>
    public void ActivateCampaign()
    {
        var added = TimeSpan.FromMinutes(CampaignMinutes);
        var cap = TimeSpan.FromMinutes(MaxCampaignMinutes);
        EndTime = !IsActive ? Now + added
            : TimeLeft + added > cap ? Now + cap
            : EndTime + added;

        if (SpecialRewardActive)
            AdCounter++;
    }

    public void GrantSpecialReward()
    {
        if (!CanClaimSpecialReward)
            return;

        AdCounter = 0;
        specialReward.Grant("adCampaign", "specialReward");
        LastRewardTime = Now;
    }
}
