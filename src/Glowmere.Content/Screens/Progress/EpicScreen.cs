using Glowmere.Content.Screens.Kit;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Epic;

namespace Glowmere.Content.Screens.Progress;

/// <summary>The upgrades that gems buy for good.</summary>
public static class EpicScreen
{
    public const string ShowEvent = "epic_show";

    public static void AddTo(Stage stage)
    {
        stage.Open(ShowEvent, new Sheet(new Sprite("epic"), new Term("Epics_Title"), new Term("Epics_Hint"))
        {
            new CardList().With([.. stage.Assets.Epic.List.EpicUpgrades.Select(Upgrade)]),
        });
        stage.Display.Menu.Add(new DisplayButton(new Sprite("epic"), new Term("Epics_Button"), () => ViewFlow.Send(ShowEvent)));
    }

    private static UpgradeRow Upgrade(EpicUpgrade upgrade)
    {
        var row = new UpgradeRow(repeats: false, lit: Theme.Jewel)
        {
            new Label(Theme.Caption) { Wraps = true }.As(out var description),
            new Meter(Theme.PinkFill).As(out var progress),
        };
        row.Height = 250;
        row.Button.Bind(row.Attach(new EpicUpgradeUi
        {
            epicUpgrade = upgrade,
            levelNumber = row.Icon.AddBadge(Theme.Violet).Label,
            title = row.Title,
            description = description,
            icon = row.Icon,
            progressBar = progress,
            button = row.Button.Look,
            buttonText = row.Button.Label,
            done = row.AddChild(new DoneMark()),
        }).Upgrade);
        return row;
    }
}
