/*
 * Checks that the touch manager's five block switches each hold back taps on one kind of thing and
 * leave the others alone. A table pairs a thing in the club with the action that sets its switch,
 * and the loop taps each thing with its block on and then off.
 */
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Tools.Autoplay;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Game.Interface.Cameras;

public sealed class TapTests
{
    [Fact]
    public void EachBlockKeepsClicksFromItsOwnKindOfThing()
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f }.Launch(Stages.TutorialDone);
        var taps = KelmTouchManager.Current;
        var bar = Assert.IsType<Department>(game.Assets.Departments[0].DepartmentReference);
        (Component Thing, Action<bool> Block)[] kinds =
        [
            (bar, on => taps.DisableDepartment = on),
            (Parking.Current, on => taps.DisableParking = on),
            (Cashier.Current, on => taps.DisableCashier = on),
            (Office.Current, on => taps.DisableOffice = on),
            (DanceFloor.Current, on => taps.DisableDancefloor = on),
        ];
        // The guided lessons must be over before the taps, which rely on nothing else opening or
        // closing a panel.
        game.RunUntil(() => Pupil.GuidedLessonsAreOver);
        Array.ForEach(kinds, kind => kind.Block(true));

        foreach (var (thing, block) in kinds)
        {
            game.Tap(thing);
            Assert.True(UiEventConstants.Current.UIClosed);

            // Only this kind's block is lifted, while those further down the table are still on.
            // The tap that now opens a panel shows that their blocks do not reach this kind.
            block(false);
            game.Tap(thing);
            Assert.False(UiEventConstants.Current.UIClosed);
            game.Click("close");
        }
    }
}
