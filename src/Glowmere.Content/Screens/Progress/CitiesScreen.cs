/*
 * Opens a sheet with a sideways snapping list of city postcards and puts its button in the menu.
 * PanelPrestige gets the list and a factory, so a postcard is made when the panel asks for a row,
 * each by a fresh call of Postcard. Postcard builds the widgets, hands them to a
 * PrestigeCityElement and binds the buy button to that element. The panel, the menu button and the
 * postcards all work on the same PrestigeData.
 */
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Cities;

namespace Glowmere.Content.Screens.Progress;

/// <summary>The cities as a row of postcards.</summary>
public static class CitiesScreen
{
    public const string ShowEvent = "cities_show";

    public static void AddTo(InterfaceBuilder ui)
    {
        var cities = ui.Assets.Prestige;
        // The negative side margin takes back the sheet's inset except for 4 units, so the row
        // runs almost to the sheet's edges. An inset of 40, for example, would give a margin of
        // -36.
        var list = new SnapList(Axis.Horizontal, 24) { Height = 850, Margin = new(4 - Sheet.Inset, 0) };
        ui.Open(ShowEvent, new Sheet(new Sprite("city"), new Term("Cities_Title"), new Term("Cities_Hint"))
        {
            list,
            new Label(Theme.Caption.Centered, new Term("Cities_Kept")) { Wraps = true },
            new PanelPrestige
            {
                prestigeData = cities,
                rowTemplate = () => Postcard(cities),
                magneticScrollRect = list,
            },
        });

        var button = ui.Display.AddToMenu(new Sprite("city"), new Term("Cities_Title"), ShowEvent);

        // The button is in the screen's corner, so the hand has to come from above.
        var handPoint = button.AddChild(new Widget { Side = 0, LocalEuler = new Vector3(0, 0, 180) });
        // The component needs the button's own dot and the hand point, so both have to exist
        // before it is made.
        button.Add(
            new PrestigeButton { notification = button.Dot, tutorialHandPoint = handPoint, prestigeData = cities });
    }

    private static PrestigeCityElement Postcard(PrestigeData cities)
    {
        // The buy button, the done mark, the padlock and the sold text share one plain widget
        // rather than a row or column. They lie in the same spot, and the foot of the card keeps
        // its height of 150 whichever of them shows.
        var card = new Column(14) { Width = 800, Surface = Theme.Card, Padding = new(22, 22, 22, 28) }.With(
            new Picture { Height = 425, CropRadius = 26 }.As(out var picture).With(
                new Badge(Theme.Violet) { Anchor = Anchor.TopLeft, Margin = 18 }.As(out var status)),
            new Row(16) { Padding = new(12, 0) }.With(
                new Label(Theme.Title) { Grow = 1 }.As(out var name),
                new Label(Theme.Value.In(Theme.Money)).As(out var earnings)),
            new Label(Theme.Caption) { Wraps = true, Grow = 1, Padding = new(12, 0) }.As(out var description),
            new Widget { Height = 150 }.With(
                new BuyButton { Width = null }.As(out var buy),
                new DoneMark().As(out var here),
                new Picture(new Sprite("lock")) { Side = 96, Alpha = 0.7f }.As(out var padlock),
                new Label(Theme.Heading.In(Theme.Faint).Centered, new Term("Cities_Sold")).As(out var sold)));

        // The level colours go by position, so changing their order changes which colour a city's
        // state gets.
        var element = card.Attach(new PrestigeCityElement
        {
            prestigeData = cities,
            level = status.Label,
            levelImage = status,
            levelColors = [Theme.Faint, Theme.Good, Theme.Violet],
            earnings = earnings,
            title = name,
            description = description,
            icon = picture,
            button = buy.Look,
            buttonText = buy.Label,
            soldText = sold,
            done = here,
            locked = padlock,
            oldString = new Term("Cities_Past"),
            currentString = new Term("Cities_Current"),
            nextString = new Term("Cities_Ahead"),
            buyString = new Term("Cities_Move"),
        });
        // The handler belongs to the element, so it is bound after Attach. The element is returned
        // instead of the card because that is what rowTemplate has to supply.
        buy.Bind(element.BuyCity);
        return element;
    }
}
