using Glowmere.Content.Balance;
using Glowmere.Content.Screens.Kit;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Panels;
using Glowmere.Game.Offers.Services;

namespace Glowmere.Content.Screens.Panels;

/// <summary>The player's switches.</summary>
public static class SettingsScreen
{
    public const string ShowEvent = "settings_show";

    public static Sheet Build(GameAssets assets, string supportAddress)
    {
        var sheet = new Sheet(new Sprite("settings"), new Term("Settings_Title"))
        {
            Switch("music", new Term("Settings_Music"), out var music),
            Switch("vibration", new Term("Settings_Vibrations"), out var vibrations),
            Switch("performance", new Term("Settings_LowPerformance"), out var lowPerformance),
            Switch("bell", new Term("Settings_Notifications"), out var notifications),
            Switch("account", new Term("Settings_SignIn"), out var signIn),
            Entry(
                "mail",
                new Term("Settings_Support"),
                new TextButton(new Term("Settings_Write")) { Width = 280, Height = 116 }.As(out var write)),
        };
        var panel = sheet.Attach(new PanelSettings
        {
            musicData = assets.Settings.Music,
            vibrationsData = assets.Settings.Vibrations,
            lowPerformanceData = assets.Settings.LowPerformance,
            notificationsData = assets.Settings.Notifications,
            music = music,
            vibra = vibrations,
            lowPerformance = lowPerformance,
            notifications = notifications,
            supportAddress = supportAddress,
        });
        music.Changed += panel.ToggleMusic;
        vibrations.Changed += panel.ToggleVibra;
        lowPerformance.Changed += panel.ToggleLowPerformance;
        notifications.Changed += panel.ToggleNotifications;
        signIn.Changed += signIn.Attach(new SaveProgressToggle { toggle = signIn }).OnValueChanged;
        write.Clicked += panel.Email;
        return sheet;
    }

    /// <summary>A line of the settings: an icon, what it is about, and its control.</summary>
    public static Card Entry(string icon, Term name, Widget control) => new()
    {
        new IconTile(new Sprite(icon), side: 116),
        new Label(Theme.Heading, name) { Grow = 1 },
        control,
    };

    private static Card Switch(string icon, Term name, out Toggle toggle) =>
        Entry(
            icon,
            name,
            new Toggle(Theme.Track, Theme.GreenFill, Theme.Knob) { Width = 176, Height = 96 }.As(out toggle));
}
