using Glowmere.Engine.Audio;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Interface.Display;
using Glowmere.Tools.Monkeys;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Tools;

public sealed class MonkeyTests
{
    [Fact]
    public void RandomPlayLeavesTheGamePlayable()
    {
        using var diary = new StringWriter();
        string[] starts = [Rampage.NewGame, Stages.TutorialDone, Stages.Full(2)];
        var report = new Rampage(seed: 1, diary).Run(starts, minutes: 9);

        Assert.True(report is { Errors: 0, Stuck: 0 }, diary.ToString());
        Assert.True(report.Screens.Count >= 8, report.ToJson());
    }

    [Fact]
    public void TheInspectionNamesWhatAPlayerCannotPutRight()
    {
        using var game = new HeadlessGame { FrameSeconds = 0.1f }.Launch(Stages.Full(1));
        var inspection = new Inspection(game) { PatienceSeconds = 10 };
        game.Show(UiEventConstants.PARKING_WINDOWS_SHOW);
        Assert.Empty(inspection.Run());

        game.Assets.Gems.SetAmount(double.NaN);
        KelmCam.Current.Enabled = false;
        foreach (var stand in SceneLoader.FindAll<DepartmentStand>())
            stand.StopRoutines();
        AssertFinds("gems is NaN", "drag", "no guest pays");

        ViewFlow.Send(UiEventConstants.GRAND_OPENING_1);
        (Time.Scale, Mixer.Current.MasterVolume, KelmTouchManager.Current.DisableOffice) = (0, 0, true);
        KelmCam.Current.LockTo(KelmCam.Current.Node, 12);
        HudContent.Current.Node.SetActive(false);
        AssertFinds("stays open", "time scale", "master volume", "locked", "tap is blocked", "display");

        void AssertFinds(params string[] faults)
        {
            var found = string.Join('\n', inspection.Run());
            Assert.All(faults, fault => Assert.Contains(fault, found));
        }
    }
}
