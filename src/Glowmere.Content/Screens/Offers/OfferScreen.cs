/*
 * Builds a single dialog that serves whichever rewarded offer is shown. It starts without icon,
 * title or texts, because PanelRewardedOffer is given those widgets along with the two buttons.
 * The event REWARDED_MODAL_SHOW brings it up as an interruption.
 */
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface;
using Glowmere.Game.Offers.Rewards;

namespace Glowmere.Content.Screens.Offers;

/// <summary>The dialog of whichever offer was tapped.</summary>
public static class OfferScreen
{
    /// <summary>
    /// Takes the panel that RewardScreen.AddTo returns, so that screen has to be added first.
    /// </summary>
    public static void AddTo(InterfaceBuilder ui, PanelReward rewards)
    {
        var noAds = ui.Assets.Products.NoAds;
        var dialog = new Dialog
        {
            new Label(Theme.Body.Centered with { Size = 46 }) { Wraps = true }.As(out var description),
            new Label(Theme.Title.Centered.In(Theme.Money)) { Height = 170, Padding = new(30, 0), Surface = Theme.Well }
                .As(out var gain),
            new Row(24)
            {
                new BuyButton(lit: Theme.Jewel) { Width = null, Grow = 1, IsLarge = true }.As(out var premium),
                VideoButton.Build(noAds).As(out var watch),
            },
        };

        var panel = dialog.Attach(new PanelRewardedOffer
        {
            title = dialog.Title,
            description = description,
            offer = gain,
            icon = dialog.Icon,
            premiumButton = premium.Look,
            premiumButtonText = premium.Label,
            panelReward = rewards,
            uiView = dialog,
            noAdsIAP = noAds,
        });
        premium.Bind(panel.GetPremium);
        watch.Bind(panel.GetRewarded);
        // Replaces the default ViewFlow.Back. The close button looks Close up at the click, so
        // setting it after the dialog is built is in time.
        dialog.Close = panel.Hide;

        var node = new FlowNode("Offer", dialog) { IsRemembered = false };
        ui.Interrupt(UiEventConstants.REWARDED_MODAL_SHOW, node, underPurse: true);
    }
}
