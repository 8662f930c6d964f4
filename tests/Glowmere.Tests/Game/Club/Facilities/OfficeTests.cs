/*
 * Checks the office's exclamation mark, the manager's request for a rating and the arrival of
 * special staff. Each test launches its own stage, and several relaunch the game to see that what
 * was reached is there again from the start.
 */
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Club.Facilities;

public sealed class OfficeTests : IDisposable
{
    private readonly HeadlessGame game = new() { FrameSeconds = 1 / 20f };

    private static bool MarkShows => Office.Current.exlamationMark.IsActive;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMarkShowsWhileTheNextDepartmentCanBePaidForFromTheFirstFrameOn()
    {
        game.Launch(Stages.TutorialDone);
        Assert.False(MarkShows);

        // Exactly the price, so having just enough must already bring up the mark.
        game.Assets.Money.SetAmount(game.Assets.Departments[1].BuildCost.Amount);
        game.Run(1.1);
        Assert.True(MarkShows);

        game.Run(7);
        game.Relaunch();
        // No time is run after the relaunch, so the mark cannot wait for a later update.
        Assert.True(MarkShows);

        Assert.True(game.Assets.Departments[1].BuyNewStand());
        game.Run(1.1);
        Assert.False(MarkShows);
    }

    [Fact]
    public void TheMarkStaysAwayWhenTheCityHasNoRoomLeftToBuild()
    {
        game.Launch(Stages.Full(1));
        // Money is plentiful, so only the lack of anything to build can keep the mark away.
        game.Assets.Money.SetAmount(1e30);

        game.Run(1.1);

        Assert.False(MarkShows);
    }

    /// <summary>
    /// Before the earliest time a tap on the manager does nothing. A second after the latest, the
    /// hearts must be streaming unless a rating was given.
    /// </summary>
    [Theory]
    [InlineData(0, false, 150, 200)]
    [InlineData(4, false, 42, 150)]
    [InlineData(4, true, 201, 201)]
    public void TheManagerAsksForARatingOnceUnlessItIsGiven(int guests, bool rated, double earliest, double latest)
    {
        game.Launch(Stages.Full(1)).Run(7);
        (game.Assets.Stats.ClubbersCount, game.Assets.Stats.Rated) = (guests, rated);
        // The relaunch lets the manager start out with the changed statistics.
        game.Relaunch();
        var manager = Office.Current.stdManager;
        var hearts = manager.hearhStreamparticles;

        game.RunUntil(() => Time.Now >= earliest, latest + 1);
        manager.Tap();
        Assert.True(!hearts.IsEmitting && UiEventConstants.Current.UIClosed);

        game.RunUntil(() => Time.Now >= latest + 1, latest);
        Assert.Equal(!rated, hearts.IsEmitting);

        manager.Tap();
        // The tap ends the hearts and opens a window if he was asking. Once rated, nothing opens
        // and UIClosed stays true.
        Assert.Equal((false, rated), (hearts.IsEmitting, UiEventConstants.Current.UIClosed));
    }

    [Fact]
    public void SpecialStaffStepInWhileTheCameraWatchesAndStay()
    {
        game.Launch(Stages.Full(1)).Run(7);
        var (office, booth, products) = (Office.Current, The<DjSystem>(), game.Assets.Products);

        // The manager and the DJ go through the same steps, so each product is paired with the one
        // who leaves and the one who comes.
        foreach (var (product, standard, special) in new[]
        {
            (products.ClubManager, office.stdManager.Node, office.specialManager.Node),
            (products.SpecialDj, booth.stdDJ.Node, booth.specialDJ.Node),
        })
        {
            game.Show(UiEventConstants.PARKING_WINDOWS_SHOW);
            product.Buy();
            game.RunUntil(() => special.IsActive, limitSeconds: 5);
            // Locked but no longer locking means that the camera has arrived, so the change
            // happens in view.
            Assert.True(KelmCam.Current is { Locked: true, IsLocking: false } && !standard.IsActive);
            game.RunUntil(() => !KelmCam.Current.Locked, limitSeconds: 1);
        }

        game.Relaunch();
        Assert.Same(The<DjSystem>().specialDJ, DJ.Current);
        // Only the special manager may be live, so the standard one must not return with the
        // relaunch.
        Assert.Equal([Office.Current.specialManager], ClubScene.All<Manager>().Where(manager => manager.IsLive));
    }
}
