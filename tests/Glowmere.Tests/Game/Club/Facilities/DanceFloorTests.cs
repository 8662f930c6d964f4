/*
 * Checks what the dance floor and its smoke device wear as pieces are owned, previewed, bought,
 * saved and loaded. The tests change the customization data or act as a player would, then read
 * the result from the materials: GradientTex holds one colour for each piece worn and EmissionTex
 * its brightness.
 */
using Glowmere.Engine.Audio.Spectrum;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Club.Facilities;

public sealed class DanceFloorTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);

    private static Material Tiles => Assert.IsType<MeshRenderer>(DanceFloor.Current.danceFloorRenderer).Material;

    private IReadOnlyList<ItemPieceData> Pieces => game.Assets.Customization.Floor.Pieces;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTilesWearEveryOwnedPieceAndComeThroughALoad()
    {
        // The stage already owns pieces 0 and 1, so the gap at piece 2 shows that only owned
        // pieces are worn.
        Pieces[3].Owned = true;
        Pieces[0].SetupPower(0);
        Pieces[1].SetupPower(0.5f);
        Pieces[3].SetupPower(1);
        KelmSaveManager.Current.SaveNow();

        // The start of a load, when nothing is owned.
        KelmSaveManager.OnPreLoad.Raise();
        Assert.DoesNotContain(Pieces, piece => piece.Owned);
        // This colour must not outlast the load: the default is expected again below.
        Pieces[0].SetupColor(Color.Black);
        DanceFloor.Current.ChangeColors();
        // Even with nothing owned, the tiles need some colour to show.
        Assert.NotEmpty(Tiles.GradientTex);
        KelmSaveManager.Current.LoadSave();

        Assert.Equal([Pieces[0].defaultColor, Pieces[1].defaultColor, Pieces[3].defaultColor], Tiles.GradientTex);
        // Brightness runs from a half to one with power, so powers of 0, 0.5 and 1 give 0.5, 0.75
        // and 1.
        Assert.Equal([0.5f, 0.75f, 1], Tiles.EmissionTex.Select(grey => grey.R));
    }

    [Fact]
    public void WhileItIsCustomisedTheFloorWearsOnlyThePieceInView()
    {
        game.Tap(DanceFloor.Current);
        game.Assets.Customization.ActivePiece.SetActiveItem(Pieces[4]);
        DanceFloor.Current.ChangeColors();

        Assert.Equal([Pieces[4].Color], Tiles.GradientTex);
        Assert.All(DanceFloor.Current.dancefloorLines, line => Assert.Equal(Pieces[4].Color, line.lineBehavior.Color));

        game.Click("close");
        // Closing without a purchase brings back the two owned pieces.
        Assert.Equal([Pieces[0].Color, Pieces[1].Color], Tiles.GradientTex);
    }

    [Fact]
    public void TheColoursChangeOnceEachTimeTheLevelRisesThroughAHalf()
    {
        var driver = The<EventDriverDancefloor>().Node.Require<EventDriver>();
        float[] levels = [0.4f, 0.6f, 0.7f, 0.8f, 0.4f, 0.5f, 0.6f, 0.1f, 0.9f];

        // The query is lazy and its condition drives the floor, so it must be enumerated just
        // once, as ToList does below.
        var beats = levels.Where(level =>
        {
            var seed = Tiles.GetFloat(ShaderProperty.Seed);
            driver.Drive(level);
            return Tiles.GetFloat(ShaderProperty.Seed) != seed;
        });

        // A step counts if it starts below a half and ends above it. From 0.4 to 0.6 does, and so
        // does 0.1 to 0.9, but 0.4, 0.5, 0.6 does not, because it stops on the half itself.
        Assert.Equal([0.6f, 0.9f], beats.ToList());
    }

    [Fact]
    public void ADeviceIsAHologramOnPreviewSolidOnceBoughtAndOtherwiseGone()
    {
        var smoke = ClubScene.All<SmokeCustomization>()[0];
        game.Assets.Money.SetAmount(smoke.colors.BuyCost.Amount);
        Assert.Null(Look());

        smoke.colors.Activate();
        Assert.Same(smoke.hologramMaterial, Look());
        smoke.colors.Deactivate();
        Assert.Null(Look());

        Assert.True(smoke.colors.Buy());
        smoke.colors.SetupPower(1);
        game.Run(1);
        Assert.Same(smoke.stdMaterial, Look());
        // After one second at full power, the opening burst and one second of the highest emission
        // rate are in the air, give or take one particle.
        Assert.Equal(smoke.particles.Effect.Burst + smoke.emissionMinMax.Y, smoke.particles.Particles.Length, 1f);

        Material? Look() => smoke.smokeMachine.IsActive ? smoke.renderers[0].Material : null;
    }
}
