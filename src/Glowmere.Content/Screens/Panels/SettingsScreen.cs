/*
 * Builds the settings sheet: one card for each switch, a sign-in card and a button for writing to
 * support, with a PanelSettings component behind them. Build makes the controls first and catches
 * them in out variables, then hands them to the panel along with the stored settings, and last
 * routes the controls' events to the panel's methods. It only returns the sheet and does not
 * register it under ShowEvent.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Panels;
using Glowmere.Game.Interface.Variants;
using Glowmere.Game.Offers.Services;

namespace Glowmere.Content.Screens.Panels;

/// <summary>The player's switches.</summary>
public static class SettingsScreen
{
    public const string ShowEvent = "settings_show";

    private const float IconSide = 116;

    public static Sheet Build(GameAssets assets, string supportAddress)
    {
        // The initializer adds its entries from top to bottom, which sets their order on the
        // sheet, and it has assigned the out variables by the time the panel below needs them.
        var sheet = new Sheet(new Sprite("settings"), new Term("Settings_Title"))
        {
            Entry(new Sprite("music"), new Term("Settings_Music"), Switch().As(out var music)),
            Entry(new Sprite("vibration"), new Term("Settings_Vibrations"), Switch().As(out var vibrations)),
            Entry(new Sprite("performance"), new Term("Settings_LowPerformance"), Switch().As(out var simple)),
            Entry(new Sprite("bell"), new Term("Settings_Notifications"), Switch().As(out var notifications)),
            SignIn(),
            Entry(
                new Sprite("mail"),
                new Term("Settings_Support"),
                new TextButton(new Term("Settings_Write")) { Width = 280, Height = 116 }.As(out var write)),
        };
        // The four switches are of one type, so a swapped pair would still compile and tie a
        // switch to another setting's data.
        var panel = sheet.Attach(new PanelSettings
        {
            musicData = assets.Settings.Music,
            vibrationsData = assets.Settings.Vibrations,
            lowPerformanceData = assets.Settings.LowPerformance,
            notificationsData = assets.Settings.Notifications,
            music = music,
            vibra = vibrations,
            lowPerformance = simple,
            notifications = notifications,
            supportAddress = supportAddress,
        });
        // The handlers are the panel's own methods, so they can only be added once it exists. A
        // change raised while the panel is being attached finds no handler here yet.
        music.Changed += panel.ToggleMusic;
        vibrations.Changed += panel.ToggleVibra;
        simple.Changed += panel.ToggleLowPerformance;
        notifications.Changed += panel.ToggleNotifications;
        write.Clicked += panel.Email;
        return sheet;
    }

    /// <summary>Every platform has a face and a name of its own for its game services.</summary>
    private static Card SignIn()
    {
        var toggle = Switch();
        // Attach gives back the component it was handed, so one statement both adds the behaviour
        // to the toggle and subscribes its handler.
        toggle.Changed += toggle.Attach(new SaveProgressToggle { toggle = toggle }).OnValueChanged;
        return new Card
        {
            new IconTile(side: IconSide).As(out var icon),
            new Label(Theme.Heading) { Grow = 1 }.As(out var name),
            toggle,
            new SpriteChange { image = icon, androidSprite = new Sprite("account"), iOSSprite = new Sprite("star") },
            new LocalizeTextBasedOnPlatform
            {
                text = name,
                gpLoc = new Term("Settings_SignIn"),
                appleLoc = new Term("Settings_SignInToScores"),
            },
        };
    }

    /// <summary>
    /// The label grows into the width that the icon and the control leave over.
    /// </summary>
    private static Card Entry(Sprite icon, Term name, Widget control) =>
        [new IconTile(icon, IconSide), new Label(Theme.Heading, name) { Grow = 1 }, control];

    /// <summary>
    /// Each call makes a new toggle, so the rows share a look but no state.
    /// </summary>
    private static Toggle Switch() => new(Theme.Track, Theme.GreenFill, Theme.Knob) { Width = 176, Height = 96 };
}
