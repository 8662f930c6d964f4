/*
 * Plays the tutorial with a Pupil, once in a wide window and once in a tall one, and saves the
 * screen each time the Pupil raises Acting. Each Play has its own game and sets the purse whenever
 * a later lesson needs money. StepAside is a separate game that leaves the office lesson for the
 * campaign and comes back.
 */
using Glowmere.Engine.Input;
using Glowmere.Game.Interface;
using Glowmere.Game.Tutorials;
using Glowmere.Game.Tutorials.Widgets;
using Glowmere.Tools.Autoplay;
using Glowmere.Tools.Headless;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>The screen at every click of the seven lessons.</summary>
internal sealed class TutorialShots : ShotSet
{
    public override string Name => "tutorial";

    public override void Take(Studio studio)
    {
        Play(studio, "wide", 1280, 720);
        Play(studio, "tall", 540, 960);
        if (studio.Wants("aside"))
            StepAside(studio);
    }

    /// <summary>The office lesson, while the player looks at the campaign instead, and after.</summary>
    private static void StepAside(Studio studio)
    {
        using var game = new HeadlessGame().Launch(Stages.TutorialDone);
        // The price of the second department is what brings up the office lesson, which the next
        // line waits for.
        game.Assets.Money.SetAmount(game.Assets.Departments[1].BuildCost.Amount);
        game.RunUntil(() => TutorialInfoPanel.Current.view.IsVisible);
        studio.Save("aside-1-asked");
        game.Click("campaign");
        studio.Save("aside-2-campaign");
        game.PressKey(Key.Back);
        game.Settle();
        studio.Save("aside-3-asked-again");
    }

    private static void Play(Studio studio, string shape, int width, int height)
    {
        if (!studio.Wants(shape))
            return;

        using var game = new HeadlessGame();
        game.Device.ScreenSize = new Vector2(width, height);
        var pupil = new Pupil(game.Launch());
        var clicks = 0;
        // The handler is attached before the first FollowUntil, so no click is missed. The count
        // goes up even when Save drops the picture, so a click keeps its number under any prefix.
        pupil.Acting += what => studio.Save($"{shape}-{++clicks:00}-{what}", width, height);
        pupil.FollowUntil(() => Pupil.GuidedLessonsAreOver);

        var bowling = game.Assets.Departments[1];
        game.Assets.Money.SetAmount(bowling.BuildCost.Amount);
        // Follows the lesson until some panel is open; the stand is then bought directly and not
        // by the pupil.
        pupil.FollowUntil(() => !UiEventConstants.Current.UIClosed);
        bowling.BuyNewStand();
        // Pays for the next city, so that the pupil can go on until the whole tutorial is done.
        game.Assets.Money.SetAmount(game.Assets.Prestige.Cities[1].UpgradeCost.Amount);
        pupil.FollowUntil(() => Tutorial.Current.Done);
    }
}
