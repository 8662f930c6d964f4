/*
 * Sets up the quest in three places: a sheet with the quest, its progress and its reward, a button
 * on the display, and a line of text beside that button. The button and the line both send
 * ShowEvent, which brings up the sheet. Panel builds the sheet and hands its widgets to
 * PanelQuests, whose Claim runs when the claim button is pressed, while Subject chooses the
 * picture. They all work on the same QuestsData from the assets.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy.Quests;
using Glowmere.Game.Interface.Quests;

namespace Glowmere.Content.Screens.Progress;

/// <summary>The quest: a note on a sheet of its own, and a button and a line on the display.</summary>
public static class QuestScreen
{
    public const string ShowEvent = "quests_show";

    private static readonly Surface InkTrack = new(Theme.Ink, 100);

    private static readonly Surface Paper =
        new(Color.Hex(0xfff6e0), Color.Hex(0xffe2ad), 40) { Lip = Color.Hex(0xc48d4a), LipHeight = 8 };

    public static void AddTo(InterfaceBuilder ui)
    {
        // Over everything, since the reward's pop-up takes the sheet's place at once.
        var confetti = ui.Overlays.AddChild(Confetti.Cannon(Anchor.Bottom, lean: 0, count: 70, seconds: 1.8f));
        // Panel passes the confetti on to PanelQuests, so the burst has to be made before the
        // sheet.
        ui.Open(ShowEvent, Panel(ui.Assets, confetti));

        var quests = ui.Assets.Quests;
        var button = new DisplayButton(new Sprite("quests"), new Term("Quests_Title"), Open);
        // The line's widget grows into the room beside the button, and the line itself is anchored
        // to the left of it, next to the button.
        ui.Display.Quest.With(
            button.With(new QuestsButton { notification = button.Dot, questsData = quests }),
            new Widget { Grow = 1 }.With(Line(quests)));
    }

    private static void Open() => ViewFlow.Send(ShowEvent);

    private static Sheet Panel(GameAssets assets, Burst confetti)
    {
        // The progress label is a child of the bar, and its margin of -7 undoes the bar's padding
        // of 7, so the text has the whole bar to itself and not just the part inside the track's
        // border.
        var sheet = new Sheet(new Sprite("quests"), new Term("Quests_Title"), new Term("Quests_Hint"))
        {
            new Row(30) { Surface = Paper, Padding = new(30, 30, 40, 38) }.With(
                new Picture { Side = 220, Padding = 20, Surface = Theme.Card }.As(out var subject),
                new Column(22) { Grow = 1, Justify = 0.5f }.With(
                    new Label(Theme.Value.In(Theme.Ink)) { Wraps = true }.As(out var description),
                    new Bar(Theme.GreenFill) { Height = 72, Padding = 7, Surface = InkTrack }.As(out var bar).With(
                        new Label(Theme.OverClub with { Size = 42 }) { Margin = -7 }.As(out var progress)))),
            new Card
            {
                new Column { Grow = 1, Justify = 0.5f, Padding = new(18, 0) }.With(
                    new Label(Theme.Caption, new Term("General_Reward")),
                    new Label(Theme.Title.In(Theme.Money) with { Size = 76 }).As(out var reward)),
                new BuyButton { Width = 380, IsLarge = true, LoopDepth = 0.035f }.As(out var claim),
            },
            new Subject(assets, subject),
        };
        claim.Label.Text = new Term("General_Claim").Upper;

        // First throws if the quests hold no QuestBuildDepartment, so the list needs at least one.
        // The earliest in list order is used, and the panel gets both the quest and its
        // department.
        var firstRoom = assets.Quests.quests.OfType<QuestBuildDepartment>().First();
        // The panel gets the sheet's own heading as its title, so what it writes there replaces
        // the Quests_Title text.
        claim.Bind(sheet.Attach(new PanelQuests
        {
            questsData = assets.Quests,
            title = sheet.Title,
            description = description,
            progressText = progress,
            progressBar = bar,
            reward = reward,
            button = claim.Look,
            claimParticles = confetti,
            money = assets.Money,
            buildBowlingQuest = firstRoom,
            bowlindDepartment = firstRoom.department,
            quest = new Term("Quests_Title"),
            contgratulations = new Term("Quests_Congratulations"),
            allQuestsDone = new Term("Quests_AllDone"),
            youNeedString = new Term("Quests_YouNeed"),
        }).Claim);
        return sheet;
    }

    private static Button Line(QuestsData quests)
    {
        // This colour is used twice: the plate is built with it, and QuestText gets it as the
        // colour for a quest under way. The plate can therefore go back from the done colour to
        // just the look it started with.
        var doing = Theme.Glass.Top;
        var plate = new Plate(doing, 40) { Padding = new(32, 20) }.With(
            new Label(Theme.Body.In(Theme.Bright) with { LineHeight = 1.15f }) { Wraps = true }.As(out var text));
        return new Button(Open) { Anchor = Anchor.Left }.With(plate).With(
            new QuestText { quests = quests, text = text, background = plate, doing = doing, done = Theme.Good });
    }

    /// <summary>Shows what the quest is about.</summary>
    private sealed class Subject(GameAssets assets, Picture picture) : Component
    {
        /// <summary>
        /// The picture is chosen again each time the component is enabled, and a change of quest in
        /// between leaves it as it was. Quests about a department show that department's icon. A
        /// quest type without an arm of its own, or no quest at all, gets the star, so a new type
        /// needs an arm here to have its own picture.
        /// </summary>
        protected override void OnEnabled() => picture.Sprite = assets.Quests.CurrentQuest switch
        {
            QuestAttentInDepartment quest => quest.department.Icon,
            QuestBuildDepartment quest => quest.department.Icon,
            QuestUpgradeDepartment quest => quest.department.Icon,
            QuestCollectPassive => new Sprite("vending"),
            QuestUpgradeParking => new Sprite("parking"),
            QuestLifetimeEarnings => assets.Money.BigIcon,
            QuestNewNightclub => new Sprite("city"),
            _ => new Sprite("star"),
        };
    }
}
