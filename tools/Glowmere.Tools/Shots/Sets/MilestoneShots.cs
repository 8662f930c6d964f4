/*
 * Sets the first department's price level shortly before a bonus level, then holds its upgrade
 * button down and saves a picture at each of the Moments, counted from the press.
 */
using Glowmere.Game.Interface.Panels;
using Glowmere.Tools.Headless;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>
/// The celebration of a price milestone, frame by frame, while the player holds the button that reached it.
/// </summary>
internal sealed class MilestoneShots : ShotSet
{
    private static readonly float[] Moments = [0.05f, 0.25f, 0.5f, 0.8f, 1.2f];

    public override string Name => "milestone";

    public override void Take(Studio studio)
    {
        using var game = new HeadlessGame().Launch(Stages.TutorialDone);
        var bar = game.Assets.Departments[0];
        // Skipping a bonus that is just one level away keeps this from lowering the level: at
        // level 1 with bonuses at 2 and 10, it picks 10 and sets level 8. First throws if no later
        // bonus is left.
        bar.PriceLevel = bar.BonusLevels.First(bonus => bonus.Level > bar.PriceLevel + 1).Level - 2;
        bar.CalculateBonusMultiplier();
        game.Assets.Money.SetAmount(bar.PriceUpgradeCost.Amount * 1.5);
        game.Run(5);
        game.Tap(bar.DepartmentReference!);
        var button = PlayerActions.The<PanelDepartment>().upgradePriceButton.Node;

        var point = game.Reach(button);
        game.Press(point);
        var before = 0f;
        foreach (var moment in Moments)
        {
            // Moments count from the press, so each run covers just the difference, such as 0.2 s
            // between 0.05 and 0.25.
            game.Run(moment - before);
            before = moment;
            studio.Save($"held-{moment:0.00}s");
        }

        game.Release(point);
    }
}
