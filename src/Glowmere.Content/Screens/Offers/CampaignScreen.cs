/*
 * Builds the ad campaign's sheet and the display button that opens it. AddTo lays out the widgets
 * first, catching the ones that change in out variables, then hands them to a PanelAdCampaign
 * whose methods answer the watch and claim buttons. The sheet is registered under ShowEvent and
 * the button sends that same event, so the string is their only link.
 */
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Offers.Campaign;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Content.Screens.Offers;

/// <summary>The campaign's sheet, and its button on the display.</summary>
public static class CampaignScreen
{
    public const string ShowEvent = "ad_campaign_show";

    /// <summary>
    /// Also sets the meter's side margin, 56 / 2 - 10 = 18, so a change here moves the ends of the
    /// bar too.
    /// </summary>
    private const float MarkWidth = 56;
    private static readonly Sprite Megaphone = new("campaign");

    public static void AddTo(InterfaceBuilder ui)
    {
        var (campaign, noAds) = (ui.Assets.Offers.Campaign, ui.Assets.Products.NoAds);
        // Counts from 0 up to and including the goal, hence the + 1: a goal of 5 gives six marks,
        // and each mark's index is the number it shows.
        Label[] marks = [.. Enumerable.Range(0, campaign.adsForSpecialReward + 1).Select(Mark)];
        var sheet = new Sheet(Megaphone, new Term("Campaign_Title"), new Term("Campaign_Hint"))
        {
            new Column(10) { Surface = Theme.Well, Padding = new(36, 30) }.With(
                new Label(Theme.Heading.Centered) { Wraps = true }.As(out var description),
                new Label(Theme.Caption.Centered) { Wraps = true }.As(out var accumulate)),
            new Row(Theme.Gap)
            {
                new StatTile(null, new Term("Campaign_TimeLeft"), out var timeLeft) { Height = 150, Grow = 1.2f },
                VideoButton.Build(noAds).As(out var watch),
            },
            new Card { Height = 290 }.With(
                new IconTile(new Sprite("gift"), 190).As(out var gift),
                new Column(10) { Grow = 1, Justify = 0.5f }.With(
                    new Label(Theme.Heading, new Term("Campaign_Gift").Format(campaign.adsForSpecialReward)),
                    new Meter(Theme.PinkFill) { Margin = new(MarkWidth / 2 - 10, 0) }.As(out var bar),
                    new Widget { Height = 48 }.With(marks),
                    new Label(Theme.Caption.In(Theme.Ice)) { Height = 44 }.As(out var comeBack)),
                new TextButton(new Term("General_Claim"), surface: Theme.CanBuy) { Width = 230 }.As(out var claim)),
        };
        gift.AddBadge(Theme.Violet).Label.Text = campaign.SpecialReward.ToString(decimals: false);
        // Subscribed ahead of the panel's ClaimReward below, so the gems fly before the claim is
        // handled.
        claim.Clicked += gift.AddChild(new Burst(new Sprite("gems")) { Count = 16, Speed = 1500, Seconds = 1 }).Play;

        var panel = sheet.Attach(new PanelAdCampaign
        {
            adCampaign = campaign,
            noAdsIAP = noAds,
            description = description,
            accumulate = accumulate,
            timeLeft = timeLeft,
            rewardTimerText = comeBack,
            descriptionString = new Term("Campaign_About"),
            accumulateString = new Term("Campaign_Accumulate"),
            comeBackIn = new Term("Campaign_ComeBack"),
            progressBar = bar,
            countTexts = marks,
            activeColor = Theme.Money,
            inactiveColor = Theme.Faint,
            claimRewardButton = claim,
        });
        watch.Bind(panel.WatchAd);
        claim.Clicked += panel.ClaimReward;
        ui.Open(ShowEvent, sheet);
        ui.Display.LeftEdge.Add(Button(campaign));

        Label Mark(int count) => new(Theme.Heading.Centered with { Size = 38 }, $"{count}")
        {
            // The cast keeps this from being a whole-number division: with a goal of 5, mark 2
            // stands at 0.4 of the width. The goal must be above 0, since 0 / 0 in floats is not a
            // number.
            Width = MarkWidth,
            Anchor = new Anchor((float)count / campaign.adsForSpecialReward, null),
        };
    }

    private static DisplayButton Button(AdCampaign campaign)
    {
        var button = new DisplayButton(Megaphone, new Term("Campaign_Short"), () => ViewFlow.Send(ShowEvent));
        button.Side = OfferButtons.Side;
        var timer = button.AddChild(OfferButtons.Timer());
        // One label is handed over as both text and timer, so whatever the component writes to
        // either lands in the same place.
        button.Add(new ButtonAdCampaign { adCampaign = campaign, text = timer, offer = button.Caption, timer = timer });
        return button;
    }
}
