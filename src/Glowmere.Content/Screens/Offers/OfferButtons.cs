/*
 * Fills the display's left edge with the rewarded offers: a lit button for each, and for two of
 * them a separate countdown tile. The widgets stand in the edge, while the components that steer
 * them hang on one node of the canvas, next to the RewardedOffersManager. Each icon component
 * receives the view it governs and the place that view occupies, and a click on the button calls
 * its Tap.
 */
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Offers.Icons;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Content.Screens.Offers;

/// <summary>The offers down the display's left edge: lit while on offer, then dark with their countdown.</summary>
public static class OfferButtons
{
    /// <summary>
    /// Shared with the campaign's button, which stands in the same edge and has to match these in
    /// size.
    /// </summary>
    public const float Side = 168;

    /// <summary>
    /// A changed copy: Theme.Glass itself stays as it is, and the countdown tiles below still use
    /// it plain.
    /// </summary>
    private static readonly Surface Lit = Theme.Glass with
    {
        Top = Theme.Violet,
        Rim = Theme.Money,
        RimWidth = 7,
        RimFade = 0.8f,
        Shadow = Theme.Money.WithAlpha(0.55f),
        ShadowBlur = 14,
        ShadowDrop = 0,
    };

    public static void AddTo(InterfaceBuilder ui)
    {
        var (offers, edge) = (ui.Assets.Offers, ui.Display.LeftEdge);

        // Not inside the display: a lesson switches that off and on, which would end an offer that was paid for.
        var timers = ui.Canvas.AddChild(new Node("Offers") { new RewardedOffersManager() });
        // Countdown adds its tile to the edge as well as returning the component, so these two
        // calls, made before the buttons are added, put both tiles ahead of them in the edge.
        timers.Add(Countdown(offers.Attractions));
        timers.Add(Countdown(offers.Guards));
        Add(offers.Attractions, new Term("Offer_attractions_Short"), (view, place) =>
            new EpressAttractionsOfferIcon
            {
                attractionsOffer = offers.Attractions,
                offerButtonView = view,
                layoutElement = place,
            });
        Add(offers.Guards, new Term("Offer_guards_Short"), (view, place) =>
            new ExpressGuardsOfferIcon
            {
                guardsOffer = offers.Guards,
                cashier = ui.Assets.Cashiers,
                offerButtonView = view,
                layoutElement = place,
            });
        Add(offers.Bus, new Term("Offer_bus_Short"), (view, place) =>
            new BusRewardedOfferIcon { busOffer = offers.Bus, offerButtonView = view, layoutElement = place });
        Add(offers.Vip, new Term("Offer_vip_Short"), (view, place) =>
            new VipOfferIcon { vipOffer = offers.Vip, offerButtonView = view, layoutElement = place });

        void Add(RewardedOffer offer, Term caption, Func<View, Widget, OfferIcon> icon)
        {
            var button = new DisplayButton(offer.Icon, caption) { Side = Side, Surface = Lit };
            button.Add(new RewardedOfferAnimation { moveX = 14, time = 0.6f, ease = Ease.InOutSine });
            var view = new View(new Entrance(new Vector2(-260, 0), 1, Ease.OutBack)) { button };
            // Works from the inside out: the place goes into the edge with the view in it, the
            // icon component is made from both, and once it is attached to the timers node its Tap
            // is wired to the button.
            button.Clicked += timers.Attach(icon(view, edge.AddChild(new Widget { Side = Side }.With(view)))).Tap;
        }

        RewardedOfferActiveInfo Countdown(RewardedOffer offer)
        {
            var tile = edge.AddChild(new Widget { Side = Side, Surface = Theme.Glass, BlocksInput = true }).With(
                new Picture(offer.Icon) { Padding = new(24, 14, 24, 34) },
                Timer().As(out var timer));
            return new RewardedOfferActiveInfo { offer = offer, timer = timer, infoObject = tile };
        }
    }

    /// <summary>The time left, across the foot of a tile.</summary>
    public static Label Timer() => new(Theme.OnButton with { Size = 36 })
    {
        // The negative margin below lets the strip stick out past the tile, by 6 at the sides and
        // 10 at the foot.
        Height = 52,
        Padding = new(12, 0),
        Surface = Theme.GreenFill with { Top = Theme.Good },
        Anchor = Anchor.AcrossBottom,
        Margin = new(-6, -10),
    };
}
