using Glowmere.Content.Balance;
using Glowmere.Content.Models;
using Glowmere.Content.Music;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Offers;
using Glowmere.Content.Screens.Panels;
using Glowmere.Content.Screens.Progress;
using Glowmere.Content.Startup;
using Glowmere.Content.Tutorials;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Display;
using static Glowmere.Game.Interface.UiEventConstants;

namespace Glowmere.Content.Screens;

/// <summary>The scene that is loaded once and outlives every city: the clock, the managers and all screens.</summary>
public static class InterfaceScene
{
    public static Node Build(GameAssets assets, GameSettings settings)
    {
        var stage = new Stage(assets);
        stage.Open(DEPARTMENT_WINDOWS_SHOW, DepartmentScreen.Build(assets));
        stage.Open(RESTROOM_WINDOWS_SHOW, RestroomScreen.Build(assets));
        stage.Open(OFFICE_WINDOWS_SHOW, OfficeScreen.Build(assets));
        stage.Open(CASHIER_WINDOWS_SHOW, EntranceScreen.Build(assets));
        stage.Open(PARKING_WINDOWS_SHOW, ParkingScreen.Build(assets));
        stage.Open(RATE_US_SHOW, RateUsScreen.Build(assets));
        stage.Open(SettingsScreen.ShowEvent, SettingsScreen.Build(assets, settings.SupportAddress));
        stage.Display.AddToCorner(new Sprite("settings"), SettingsScreen.ShowEvent);
        CustomizationScreens.AddTo(stage);
        StatsScreen.AddTo(stage);
        EpicScreen.AddTo(stage);
        CitiesScreen.AddTo(stage);
        RewardScreen.AddTo(stage);
        stage.Overlays.Add(new TutorialOverlay());

        var managers = ManagersWithGrandOpening(stage);
        stage.Overlays.Add(Banner());
        if (settings.DevMode)
            DevelopmentScreen.AddTo(stage, managers.FindAll<PerformanceManager>().Single());

        return new Node("Interface") { IsPersistent = true }.With(
            new Node("Clock") { new KelmTime() },
            managers,
            ClubSound.Player(assets.Settings.Music),
            new Node("Flow") { stage.Graph, new UiEventConstants { mainGraph = stage.Graph } },
            stage.Canvas);
    }

    private static Node ManagersWithGrandOpening(Stage stage)
    {
        var curtain = new View(Entrance.Fade) { TitleScreen.Poster() };
        stage.Interrupt(GRAND_OPENING_1, new FlowNode(GRAND_OPENING_1, curtain) { TakesBack = false });
        stage.Graph.OnAnyNode(GRAND_OPENING_2, stage.Idle);

        Burst[] confetti = [Confetti(0.25f), Confetti(0.75f), Confetti(0.5f)];
        stage.Overlays.With(TitleScreen.Poster().As(out var splash)).With(confetti);
        splash.SetActive(false);
        return RunManagers.Build(stage.Assets, splash, [.. confetti.Select(burst => (Action)burst.Play)]);
    }

    private static Burst Confetti(float across) =>
        new(new Sprite("sparkle"), Palette.Magenta, Palette.Cyan, Palette.Gold, Palette.Lime, Color.White)
        {
            Anchor = new Anchor(across, 0.4f),
            Count = 90,
            Speed = 2800,
            Gravity = 1300,
            Seconds = 2.4f,
            ParticleSize = 84,
        };

    private static Widget Banner()
    {
        var message = new Label(Theme.Body.Centered.In(Theme.Bright))
        {
            Wraps = true,
            Padding = new(44, 32),
            Surface = Theme.Glass with { Rim = Theme.Money },
        };
        var view = new View(Entrance.FromAbove) { Anchor = Anchor.AcrossTop, Margin = new(24, 220) }.With(message);
        var banner = new TopInfo { title = message, view = view };
        return new ScreenColumn
        {
            view,
            banner,
            new SaveNotices
            {
                banner = banner,
                damagedSave = new Term("Banner_DamagedSave"),
                failedSave = new Term("Banner_SaveFailed"),
            },
        };
    }
}
