/*
 * Switches between an offer node and a timer node according to whether the campaign is active.
 * Enabling draws the current state, then Follow checks once per PollSeconds.
 */
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Foundation;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Game.Offers.Campaign;

/// <summary>The campaign's button on the display: an invitation, or the time that is left.</summary>
public sealed class ButtonAdCampaign : Component
{
    private const float PollSeconds = 1;

    public required AdCampaign adCampaign;
    public required Label text;
    public required Node offer, timer;

    private bool _offer;

    public void Setup()
    {
        _offer = !adCampaign.IsActive;
        offer.SetActive(_offer);
        timer.SetActive(!_offer);
    }

    public void TimerText() => text.Text = TimeTools.FormatShort(adCampaign.TimeLeft, showClockSprite: false);

    protected override void OnEnabled()
    {
        Setup();
        TimerText();
        Every(PollSeconds, Follow);
    }

    private void Follow()
    {
        // The text is renewed first, so a timer that is about to appear already shows the right
        // time.
        if (adCampaign.IsActive)
            TimerText();
        // _offer holds the opposite of IsActive as last drawn, so equality means the campaign has
        // started or ended since.
        if (adCampaign.IsActive == _offer)
            Setup();
    }
}
