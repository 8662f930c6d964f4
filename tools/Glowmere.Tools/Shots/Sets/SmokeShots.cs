/*
 * Plays one game for each graphics setting, previews every smoke piece in the customization panel,
 * then buys the first piece and watches the dance floor. The public Take picks the settings that
 * are wanted, and the private one runs the whole sequence. Its order matters: the panel must be
 * open before pieces are selected, and closed again before the camera is moved to the floor.
 */
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Interface.Customization;
using Glowmere.Tools.Headless;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>
/// Each smoke piece previewed, then bought and watched from where the camera rests, in both graphics.
/// </summary>
internal sealed class SmokeShots : ShotSet
{
    /// <summary>
    /// Counted from the start of the camera's move, right after the purchase.
    /// </summary>
    private static readonly float[] Moments = [1, 3, 10];

    public override string Name => "smoke";

    public override void Take(Studio studio)
    {
        foreach (var simple in (bool[])[false, true])
        {
            var graphics = simple ? "simple" : "usual";
            if (studio.Wants(graphics))
                Take(studio, graphics, simple);
        }
    }

    private static void Take(Studio studio, string graphics, bool simple)
    {
        using var game = new HeadlessGame().Launch(Stages.TutorialDone);
        game.Assets.Settings.LowPerformance.Value = simple;

        // Or the office lesson would take the camera away as soon as the purse allows.
        var bowling = game.Assets.Departments[1];
        game.Assets.Money.SetAmount(bowling.BuildCost.Amount);
        bowling.BuyNewStand();
        game.Run(20);
        var smoke = game.Assets.Customization.Smoke;
        DanceFloor.Instance!.ShowPanel();
        game.Settle();
        // Single throws unless exactly one button stands for the smoke item.
        game.Click(SceneLoader.FindAll<CustomizationItemButton>().Single(button => button.item == smoke));
        var pieces = PlayerActions.The<PanelItemCustomization>();
        for (var index = 0; index < smoke.Pieces.Count; index++)
        {
            pieces.SelectionChanged(index);
            game.Run(3);
            studio.Save($"{graphics}-preview-{index + 1}");
        }

        var first = smoke.Pieces[0];
        // The loop above left the last piece selected, so the first one is selected again before
        // it is bought.
        pieces.SelectionChanged(0);
        // Sets the purse to the price of the piece, since the game has played on and the purse may
        // hold any sum.
        game.Assets.Money.SetAmount(first.BuyCost.Amount);
        game.Run(1);
        game.Click(pieces.ItemPieceElements[0].buyButton);
        UiEventConstants.Current.GoIdle();
        var rig = KelmCam.Current;
        // The rig is unlocked first, then moved and zoomed over the same 0.5, so both end
        // together.
        rig.Unlock();
        rig.MoveToPoint(DanceFloor.Instance.CenterPoint, 0.5f);
        rig.SetCameraSize(rig.restingCameraSize, 0.5f);
        var before = 0f;
        foreach (var moment in Moments)
        {
            // Runs 1, 2 and 7 seconds in turn, as the moments add up from a common start.
            game.Run(moment - before);
            before = moment;
            studio.Save($"{graphics}-bought-{moment:00}s");
        }
    }
}
