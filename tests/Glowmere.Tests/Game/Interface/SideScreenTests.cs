using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Interface.Development;
using Glowmere.Game.Interface.Epic;
using Glowmere.Game.Interface.Signs;
using Glowmere.Game.Interface.Statistics;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Interface;

public sealed class SideScreenTests
{
    [Fact]
    public void TheStatisticsListWhatIsBuiltAndLeadToIt()
    {
        using var game = new HeadlessGame().Launch(Stages.Full(1));
        game.Click("stats");
        var rows = SceneLoader.FindAll<DepartamentStatsUI>().Where(row => row.IsLive);
        Assert.Equal(game.Assets.Departments.Take(4), rows.Select(row => row.DepartmentData));

        game.Click("visit");

        Assert.True(UiEventConstants.Current.UIClosed && KelmCam.Current.Locked);
    }

    [Fact]
    public void AnEpicUpgradeTakesTheLastGemsAndEveryOtherRowGoesDark()
    {
        using var game = new HeadlessGame().Launch(Stages.TutorialDone);
        var rows = SceneLoader.FindAll<EpicUpgradeUi>().ToList();
        game.Assets.Gems.SetAmount(rows[0].epicUpgrade.Cost.Amount);
        game.Click("epic");
        Assert.True(rows.Count(row => row.button.IsActive) > 1);

        game.Click(rows[0].button);

        Assert.Equal(("1", 0), (rows[0].levelNumber.Text, game.Assets.Gems.Amount));
        Assert.DoesNotContain(rows, row => row.button.IsActive);
    }

    [Fact]
    public void TheBuildMarkerShowsOnlyWhileTheRoomIsUnbuiltAndAffordable()
    {
        using var game = new HeadlessGame().Launch(Stages.TutorialDone);
        var room = game.Assets.Departments[1];
        var marker = SceneLoader.FindAll<PlusController>().Single(plus => plus.department == room).plus;

        Assert.False(ShowsWith(0));
        Assert.True(ShowsWith(room.BuildCost.Amount));
        Assert.True(room.BuyNewStand());
        Assert.False(ShowsWith(room.BuildCost.Amount));

        bool ShowsWith(double money)
        {
            game.Assets.Money.SetAmount(money);
            game.Run(0.6);
            return marker.IsActive;
        }
    }

    [Fact]
    public void TheDevelopmentAidsComeOnlyWhenAskedFor()
    {
        using (new HeadlessGame().Launch(Stages.TutorialDone))
            Assert.DoesNotContain(SceneLoader.FindAll<Component>(), IsAnAid);

        using var game = new HeadlessGame { Settings = new() { DevMode = true } }.Launch(Stages.TutorialDone);
        game.Click("performance");
        game.Click("language");
        game.Click("camera");
        Assert.False(Camera.Main?.IsOrthographic);

        static bool IsAnAid(Component component) => component.GetType().Namespace == typeof(SwitchCam).Namespace;
    }
}
