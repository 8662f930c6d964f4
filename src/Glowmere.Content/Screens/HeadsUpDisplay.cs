using Glowmere.Content.Balance;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Text;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Display;

namespace Glowmere.Content.Screens;

/// <summary>
/// The purse and the buttons round the edge of the screen. Other screens hang their buttons in its slots.
/// </summary>
public sealed class HeadsUpDisplay : Widget
{
    private const float Edge = 32;
    private const float PurseHeight = 168;
    private const float GemsHeight = 132;
    private const float Spacing = 28;
    private const float EdgeButtonsTop = 330;

    private readonly Row corner = new(Spacing) { Anchor = Anchor.TopRight, Margin = new(0, GemsHeight + 20, 0, 0) };
    private readonly Row menu = new(Spacing) { Anchor = Anchor.BottomRight };

    public HeadsUpDisplay(GameAssets assets)
    {
        Padding = Edge;

        // The buttons only fade while a panel is open: switching an offer's icon off and on would end its offer.
        var buttons = AtRest.Animate(new Widget { corner, LeftEdge, RightEdge, Quest, menu }, Entrance.Fade);
        var content = new Widget { new HudContent(), buttons, AtRest.With(CityPlate(assets.Prestige)) };

        // The first lessons put the rest away, but they are about money, so that stays in sight.
        this.With(content.With(Gems(assets.Gems)), Money(assets));
        Add(new Fitting(this));
    }

    /// <summary>Shown while no panel is open.</summary>
    public View AtRest { get; } = new(Entrance.Fade);

    public Column LeftEdge { get; } = new(Spacing) { Anchor = Anchor.TopLeft, Margin = new(0, EdgeButtonsTop, 0, 0) };

    public Column RightEdge { get; } = new(Spacing) { Anchor = Anchor.TopRight, Margin = new(0, EdgeButtonsTop, 0, 0) };

    /// <summary>At the bottom left, 1016 units wide.</summary>
    public Row Quest { get; } = new(Spacing)
    {
        Anchor = Anchor.BottomLeft,
        Width = Theme.CanvasSize.X - 2 * Edge,
        Height = DisplayButton.UsualSide,
    };

    /// <summary>Adds a button that sends an event, and hands it back.</summary>
    public DisplayButton AddToMenu(Sprite icon, Term caption, string eventName) =>
        menu.AddChild(new DisplayButton(icon, caption, () => ViewFlow.Send(eventName)));

    /// <summary>Adds a small button under the gems.</summary>
    public void AddToCorner(Sprite icon, Action clicked) =>
        corner.Add(new DisplayButton(icon, null, clicked) { Side = GemsHeight });

    private static Widget Money(GameAssets assets)
    {
        var earnings = new Label(Theme.Body);
        var figures = Theme.Title.In(Theme.Money) with { Size = 78, LineHeight = 1.05f };
        return Purse(assets.Money, Anchor.TopLeft, new Vector2(480, PurseHeight), figures, earnings)
            .With(new EarningsMinText { text = earnings, stats = assets.Stats, currency = assets.Money });
    }

    private static Widget Gems(Currency gems) =>
        Purse(gems, Anchor.TopRight, new Vector2(360, GemsHeight), Theme.Title.In(Theme.Gems));

    private static Widget Purse(Currency currency, Anchor anchor, Vector2 size, TextStyle figures, params Node[] below)
    {
        var amount = new Label(figures);
        var purse = new Row(18)
        {
            new Picture(currency.Icon) { Side = size.Y * 0.68f },
            new Column { Grow = 1, Justify = 0.5f }.With(amount).With(below),
            new CurrencyText { currency = currency, moneyText = amount, hideSpriteFont = true },
        };
        (purse.Width, purse.Padding) = (size.X, new Insets(22, 0, 30, 0));
        return Floating(purse, anchor, size.Y);
    }

    private static Widget CityPlate(PrestigeData cities)
    {
        var plate = new Row(20)
        {
            new Label(Theme.Body.In(Theme.Bright)).As(out var name),
            new Label(Theme.Body.In(Theme.Money)).As(out var profits),
            new CityNameText { prestigeData = cities, text = name },
            new CityProfitsText { prestigeData = cities, text = profits },
        };
        (plate.Margin, plate.Padding) = (new Insets(0, PurseHeight + 16, 0, 0), new Insets(30, 0));
        return Floating(plate, Anchor.TopLeft, height: 76);
    }

    private static Widget Floating(Widget plate, Anchor anchor, float height)
    {
        (plate.Surface, plate.BlocksInput, plate.Anchor, plate.Height) = (Theme.Glass, true, anchor, height);
        plate.Add(new KeepClear());
        return plate;
    }

    /// <summary>On a narrow screen the quest line stands above the menu rather than beside it.</summary>
    private sealed class Fitting(HeadsUpDisplay display) : ScreenWatcher
    {
        protected override void Fit()
        {
            var sideBySide = display.Canvas?.Size.X >= 2 * Theme.CanvasSize.X;
            display.Quest.Margin = new Insets(0, 0, 0, sideBySide ? 0 : DisplayButton.UsualSide + Spacing);
        }
    }
}
