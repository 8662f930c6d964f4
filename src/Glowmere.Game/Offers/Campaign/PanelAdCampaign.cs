/*
 * Shows the campaign's clocks and its progress towards the special reward, and starts the campaign
 * for a watched video. Refresh draws everything from adCampaign and remembers the State it drew.
 * OnStep compares that with the present State in each step and redraws on a difference, so changes
 * made elsewhere appear too.
 */
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Foundation;
using Glowmere.Game.Offers.Ads;
using Glowmere.Game.Offers.Products;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Game.Offers.Campaign;

/// <summary>Starts and extends the campaign for a video, and counts the videos towards its special reward.</summary>
public sealed class PanelAdCampaign : Component
{
    private const string Placement = "ad_campaign";
    private const float AdsAcrossBar = 6;

    public required AdCampaign adCampaign;
    public required IAP noAdsIAP;
    public required Label description, accumulate, timeLeft, rewardTimerText;
    public required Term descriptionString, accumulateString, comeBackIn;
    public required Bar progressBar;
    public required IReadOnlyList<Label> countTexts;
    public required Color activeColor, inactiveColor;
    public required Node claimRewardButton;

    /// <summary>
    /// The State last drawn. Tuples compare by value, and whole seconds keep a running clock from
    /// forcing a redraw in every step.
    /// </summary>
    private (long, long, int, bool) shown;

    /// <summary>All that can change while the panel is open, with its two clocks in whole seconds.</summary>
    private (long, long, int, bool) State => (
        (long)adCampaign.TimeLeft.TotalSeconds,
        (long)adCampaign.SpecialRewardTimeLeft.TotalSeconds,
        adCampaign.AdCounter,
        adCampaign.SpecialRewardActive);

    public void Refresh()
    {
        shown = State;
        timeLeft.Text = WithClock(adCampaign.IsActive ? adCampaign.TimeLeft : TimeSpan.Zero);
        description.Text = WithTime(descriptionString, TimeSpan.FromMinutes(adCampaign.CampaignMinutes));
        accumulate.Text = WithTime(accumulateString, TimeSpan.FromMinutes(adCampaign.MaxCampaignMinutes));

        var isDue = adCampaign.SpecialRewardActive;
        // The divisor is a float, so 3 videos give 0.5 where whole numbers would give 0. While the
        // special reward is not active the bar stays full.
        progressBar.Value = isDue ? adCampaign.AdCounter / AdsAcrossBar : 1;
        for (var i = 0; i < countTexts.Count; i++)
            countTexts[i].Color = i <= adCampaign.AdCounter ? activeColor : inactiveColor;
        // The countdown to the next special reward appears only while that reward is not active.
        rewardTimerText.Text = isDue ? "" : WithTime(comeBackIn, adCampaign.SpecialRewardTimeLeft);
        claimRewardButton.SetActive(adCampaign.CanClaimSpecialReward);
    }

    public void WatchAd()
    {
        // An owner of the no-ads product gets the campaign at once, through the same response a
        // finished video would bring.
        if (noAdsIAP.Owned)
            WatchAdResponse(true);
        else
            AdsManager.Current.ShowRewarded(WatchAdResponse, Placement);
    }

    public void WatchAdResponse(bool success)
    {
        // Without success the campaign and the display stay as they are.
        if (!success)
            return;

        adCampaign.ActivateCampaign();
        Refresh();
    }

    /// <summary>
    /// Draws nothing itself: OnStep notices when the counter or the reward's state has changed.
    /// </summary>
    public void ClaimReward() => adCampaign.GrantSpecialReward();

    protected override void OnEnabled() => Refresh();

    protected override void OnStep()
    {
        if (State != shown)
            Refresh();
    }

    private static string WithTime(Term format, TimeSpan time) => format.Format(WithClock(time));

    private static string WithClock(TimeSpan time) => TimeTools.FormatShort(time, showClockSprite: true);
}
