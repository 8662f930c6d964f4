using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Quests;
using Glowmere.Game.Interface.Quests;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Interface;

public sealed class QuestTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);

    private QuestsData Chain => game.Assets.Quests;

    private DepartmentData Bar => game.Assets.Departments[0];

    private static bool DotIsLit => The<QuestsButton>().notification.IsActive;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AQuestPaysOnceWhenItIsDoneAndLeavesThePlayerLookingAtTheNext()
    {
        var (panel, line, first) = (The<PanelQuests>(), The<QuestText>(), Chain.quests[0]);
        var paid = new List<Cost>();
        Cost.OnReward.Add(paid.Add);
        game.Click(line);
        Assert.Equal((first.Description, "7 / 10"), (panel.description.Text, panel.progressText.Text));
        game.Click("claim");
        Assert.Equal((0, false, line.doing), (paid.Count, DotIsLit, line.background.Color));

        Bar.PriceLevel = 11;
        game.Run(2);
        Assert.Equal((1, true, true), (panel.progressBar.Value, panel.button.IsActive, DotIsLit));
        Assert.Equal(($"{first.Description} (12/10)", line.done), (line.text.Text, line.background.Color));

        game.Click("claim");
        Assert.Equal(1, game.CloseRewards());
        Assert.Equal([first.Reward], paid);
        Assert.True(panel.IsLive);
        Assert.Equal((Chain.quests[1].Description, "<sprite=10> 5"), (panel.description.Text, panel.reward.Text));
        Assert.False(panel.button.IsActive || DotIsLit);
    }

    [Fact]
    public void TheDotGoesOutWhenAQuestIsUndoneAgain()
    {
        Bar.PriceLevel = 9;
        game.Run(3.5);
        Assert.True(DotIsLit);

        Bar.PriceLevel = 0;
        game.Run(1.1);
        Assert.False(DotIsLit);
    }

    [Fact]
    public void TheLastQuestMayBeFinishedAndClaimedBetweenTwoPolls()
    {
        var last = Assert.IsType<QuestUpgradeDepartment>(Chain.quests[^1]);
        Chain.CurrentQuestId = last.ID;
        game.Click("quests");
        game.Run(3);

        (last.department.CurrentStandsOwned, last.department.PriceLevel) = (1, (int)last.TargetValue);
        The<PanelQuests>().Claim();
        game.CloseRewards();

        var panel = The<PanelQuests>();
        Assert.Equal((panel.allQuestsDone.Text, ""), (panel.description.Text, panel.progressText.Text));
        Assert.False(panel.button.IsActive || DotIsLit || The<QuestText>().Node.IsActive);
    }
}
