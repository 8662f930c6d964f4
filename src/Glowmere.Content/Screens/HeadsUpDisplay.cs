using Glowmere.Content.Balance;
using Glowmere.Content.Screens.Kit;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Text;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Display;

namespace Glowmere.Content.Screens;

/// <summary>The purse and the buttons round the edge of the screen. Other screens hang their buttons in its slots.</summary>
public sealed class HeadsUpDisplay : Widget
{
    private const float Edge = 32;
    private const float PurseHeight = 168;
    private const float GemsHeight = 132;
    private const float Spacing = 28;

    public HeadsUpDisplay(GameAssets assets)
    {
        Padding = Edge;
        Add(new HudContent());

        // The buttons only fade while a panel is open: switching an offer's icon off and on would end its offer.
        var buttons = AtRest.Animate(new Widget { Corner, LeftEdge, RightEdge, Quest, Menu }, Entrance.Fade);
        this.With(buttons, AtRest.With(CityPlate(assets.Prestige)), Money(assets), Gems(assets.Gems));
        Add(new Fitting(this));
    }

    /// <summary>Shown while no panel is open.</summary>
    public View AtRest { get; } = new(Entrance.Fade);

    /// <summary>Under the gems, for small buttons.</summary>
    public Row Corner { get; } = new(Spacing) { Anchor = Anchor.TopRight, Margin = new(0, GemsHeight + 20, 0, 0) };

    public Column LeftEdge { get; } = new(Spacing) { Anchor = Anchor.TopLeft, Margin = new(0, 330, 0, 0) };

    public Column RightEdge { get; } = new(Spacing) { Anchor = Anchor.TopRight, Margin = new(0, 330, 0, 0) };

    /// <summary>At the bottom left, 1016 units wide.</summary>
    public Row Quest { get; } = new(Spacing) { Anchor = Anchor.BottomLeft, Width = Theme.CanvasSize.X - 2 * Edge, Height = 180 };

    /// <summary>At the bottom right, with room for five buttons.</summary>
    public Row Menu { get; } = new(Spacing) { Anchor = Anchor.BottomRight };

    private static Widget Money(GameAssets assets) =>
        Pill(assets.Money, 460, PurseHeight, Theme.Title.In(Theme.Money) with { Size = 78, LineHeight = 1.05f },
                new Label(Theme.Body).As(out var earnings))
            .With(new EarningsMinText { text = earnings, stats = assets.Stats, currency = assets.Money });

    private static Widget Gems(Currency gems)
    {
        var pill = Pill(gems, 360, GemsHeight, Theme.Title.In(Theme.Gems));
        pill.Anchor = Anchor.TopRight;
        return pill;
    }

    private static Widget Pill(Currency currency, float width, float height, TextStyle style, params Node[] below) =>
        new Row(18) { Width = width, Height = height, Padding = new(22, 0, 30, 0), Surface = Theme.Glass, Anchor = Anchor.TopLeft, BlocksInput = true }
            .With(
                new Picture(currency.Icon) { Side = height * 0.68f },
                new Column { Grow = 1, Justify = 0.5f }.With(new Label(style).As(out var amount)).With(below))
            .With(new CurrencyText { currency = currency, moneyText = amount, hideSpriteFont = true });

    private static Widget CityPlate(PrestigeData cities) =>
        new Row(20)
        {
            Height = 76,
            Padding = new(30, 0),
            Margin = new(0, PurseHeight + 16, 0, 0),
            Anchor = Anchor.TopLeft,
            Surface = Theme.Glass,
            BlocksInput = true,
        }
            .With(new Label(Theme.Body.In(Theme.Bright)).As(out var name), new Label(Theme.Body.In(Theme.Money)).As(out var profits))
            .With(new CityNameText { prestigeData = cities, text = name })
            .With(new CityProfitsText { prestigeData = cities, text = profits });

    /// <summary>On a narrow screen the quest line stands above the menu rather than beside it.</summary>
    private sealed class Fitting(HeadsUpDisplay display) : ScreenWatcher
    {
        protected override void Fit()
        {
            var sideBySide = display.Canvas?.Size.X >= 2 * Theme.CanvasSize.X;
            display.Quest.Margin = new Insets(0, 0, 0, sideBySide ? 0 : 180 + Spacing);
        }
    }
}
