/*
 * Builds two linked sheets for customizing items: one lists an item's pieces, the other recolours
 * a single piece. They share no direct reference; both work on the active item and active piece
 * held by the assets. A tab activates an item, a card's button activates its piece, and the
 * recolour button then sends the event that opens the second sheet. Components attached to the
 * sheets do the game work, while this code gives them their widgets and connects the events.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Models;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Buttons;
using Glowmere.Game.Interface.Customization;

namespace Glowmere.Content.Screens.Panels;

/// <summary>
/// The pieces list and the colour controls. Both stay low and clear: the piece is on show above them.
/// </summary>
public static class CustomizationScreens
{
    /// <summary>
    /// Names the flow node and is also what a card sends to open it, so registration and sending
    /// must keep using this one constant.
    /// </summary>
    public const string RecolorEvent = "customize_piece";

    /// <summary>
    /// Twelve colours fill two full rows of the six-column palette in Recolor; a thirteenth would
    /// begin a third row.
    /// </summary>
    private static readonly Color[] Swatches =
    [
        Palette.Red, Color.Hex(0xff7a2e), Palette.Amber, Color.Hex(0xfff04a), Palette.Lime, Color.Hex(0x1fe0a0),
        Palette.Cyan, Color.Hex(0x3d7bff), Palette.Violet, Color.Hex(0xdb4dff), Palette.Magenta, Color.White,
    ];

    /// <summary>
    /// Both windows get the same mode view, so moving from pieces to recolouring stays within one
    /// CustomizeMode. The pieces node must be opened first, because the recolour node names it as
    /// the place it is reached from.
    /// </summary>
    public static void AddTo(InterfaceBuilder ui)
    {
        var mode = new View { new CustomizeMode() };
        var pieces = ui.Open(UiEventConstants.CUSTOMIZATION_WINDOWS_SHOW, mode, Pieces(ui.Assets));
        ui.Open(RecolorEvent, new FlowNode(RecolorEvent, mode, Recolor(ui.Assets)), from: pieces);
    }

    private static Sheet Pieces(GameAssets assets)
    {
        var items = assets.Customization;
        // The side margin takes back the sheet's inset except for 4 units, so cards can run almost
        // to the plate's edges.
        var list = new SnapList(Axis.Horizontal, 24) { Height = 330, Margin = new(4 - Sheet.Inset, 0) };
        var sheet = new Sheet(new Sprite("palette"), backdrop: new Backdrop(blurs: false))
        {
            new Row(Theme.Gap).With([.. items.Items.Items.Select(item => Tab(item, items.ActiveItem))]),
            list,
        };

        // Level with the cards' names: over their buttons, a swiping hand seems to ask for a click.
        var grip = sheet.Plate.AddChild(new Widget { Side = 0, Anchor = Anchor.Bottom, Margin = new(0, 0, 0, 290) });
        var profits = sheet.AddToHead(new Label(Theme.Value.In(Theme.Money)));
        // The panel receives a function, not finished cards, so it can make as many as the active
        // item needs. Title, subtitle and profits are handed over as empty widgets for it to fill,
        // which is why the sheet gets no title term.
        var panel = sheet.Attach(new PanelItemCustomization
        {
            activeItem = items.ActiveItem,
            activeItemPiece = items.ActivePiece,
            title = sheet.Title,
            profitsValue = profits,
            profitsDescription = sheet.Subtitle,
            itemPieceTemplate = () => PieceCard(items.ActivePiece),
            itemPiecesContent = list,
            tutorialPointCloseButton = sheet.CloseButton,
            tutorialSwipeHandPoint = grip,
            view = sheet,
        });
        // Swipes reach the panel through this handler, so it must be connected for the panel to
        // learn which card is selected.
        list.SelectionChanged += panel.SelectionChanged;
        return sheet;
    }

    private static Button Tab(ItemData item, ActiveItem activeItem)
    {
        var tab = new Button { Grow = 1, Height = 124, Surface = Theme.Well }.With(
            new Widget { Surface = Theme.Plain }.As(out var selected),
            new Row(18) { Justify = 0.5f, Padding = new(0, 0, 0, 6) }.With(
                new Picture { Side = 92 }.As(out var icon),
                new Label(Theme.OnButton).As(out var owned)));
        tab.Add(new ButtonExtensions { button = tab });
        // The component is attached and its Activate is taken as the click handler in one
        // expression; no other reference to it is kept here.
        tab.Clicked += tab.Attach(new CustomizationItemButton
        {
            item = item,
            activeItem = activeItem,
            icon = icon,
            level = owned,
            tutorialPoint = tab,
            selectedMark = selected,
        }).Activate;
        return tab;
    }

    /// <summary>
    /// Makes one card and returns the component, not the card, since the panel's template expects
    /// an ItemPieceElement. The card stays reachable as the node the component is attached to.
    /// </summary>
    private static ItemPieceElement PieceCard(ActiveItemPiece activePiece)
    {
        var card = new Card
        {
            new IconTile(side: 220).As(out var icon),
            new Column(6) { Grow = 1 }.With(
                new Label(Theme.Heading).As(out var title),
                new Label(Theme.Caption) { Grow = 1, Anchor = Anchor.TopLeft }.As(out var description),
                new BuyButton { Width = null, HandSpot = new(0.8f, 0.2f) }.As(out var buy),
                new TextButton(new Term("Customize_Recolor")).As(out var recolor)),
        };
        card.Width = 680;
        var element = card.Attach(new ItemPieceElement
        {
            activeItemPiece = activePiece,
            icon = icon,
            title = title,
            description = description,
            buyButton = buy.Look,
            buyCost = buy.Label,
            customizeButton = recolor,
            level = icon.AddBadge(Theme.Violet).Label,
            tutorialHandPoint = buy.HandPoint,
        });
        card.Add(new PieceColor(element, icon.AddChild(ColorDot())));

        // The neighbours peek in from the sides, buttons and all.
        buy.Clicking += element.Activate;
        // Activation hangs on Clicking and the action on Clicked, so the piece under the finger is
        // the active one before anything is done to it.
        recolor.Clicking += element.Activate;
        buy.Bind(element.Buy);
        recolor.Clicked += element.Customize;
        // Handlers run in the order they were added, so Customize has finished before the recolour
        // sheet is asked to open.
        recolor.Clicked += () => ViewFlow.Send(RecolorEvent);
        return element;
    }

    /// <summary>
    /// The negative margin lets 22 of the dot's 64 units hang over the icon's top left corner.
    /// </summary>
    private static Plate ColorDot() =>
        new(Color.White, 100) { Side = 64, Anchor = Anchor.TopLeft, Margin = -22 };

    /// <summary>
    /// Two components split the work on the same active piece: one takes colour and power from the
    /// controls, the other applies the result. The sheet is built once, so they hold the shared
    /// ActivePiece and not a particular piece.
    /// </summary>
    private static Sheet Recolor(GameAssets assets)
    {
        var piece = assets.Customization.ActivePiece;
        var palette = new ColorPalette(Swatches, columns: 6, side: 104) { Surface = Theme.Well, Padding = 26 };
        var sheet = new Sheet(
            new Sprite("palette"), new Term("Customize_Title"), new Term("Customize_Hint"), new Backdrop(blurs: false))
        {
            palette,
            new Card
            {
                new Picture(new Sprite("power")) { Side = 100 },
                new Slider(Theme.Track, Theme.GoldFill, Theme.Knob) { Grow = 1, Height = 80 }.As(out var power),
                new BuyButton().As(out var apply),
            },
        };
        var controls = sheet.Attach(new CustomizeColorsPanel
        {
            itemPiece = piece,
            colorPaletteController = palette,
            slider = power,
        });
        var panel = sheet.Attach(new PanelItemPieceCustomization
        {
            activeItemPiece = piece,
            applyButton = apply.Look,
            applyButtonText = apply.Label,
            apply = new Term("Customize_Apply"),
        });
        palette.Picked += controls.ChangeColors;
        power.Changed += controls.ChangePower;
        apply.Bind(panel.Apply);
        // Closing goes through the panel, so that its Hide runs whenever the sheet's Close is
        // called.
        sheet.Close = panel.Hide;
        return sheet;
    }

    /// <summary>An item's pieces share one icon, so each card wears its piece's colour.</summary>
    private sealed class PieceColor(ItemPieceElement element, Plate dot) : Component
    {
        /// <summary>
        /// The colour is read anew on each late step, so a recoloured piece or a reassigned element
        /// needs no event to update its dot. Without an item the dot turns transparent.
        /// </summary>
        protected override void OnLateStep() => dot.Color = element.Item?.Color ?? Color.Clear;
    }
}
