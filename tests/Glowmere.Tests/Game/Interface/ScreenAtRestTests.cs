using Glowmere.Engine.Ui;
using Glowmere.Tools.Staging;
using SkiaSharp;
using static Glowmere.Game.Interface.UiEventConstants;

namespace Glowmere.Tests.Game.Interface;

/// <summary>
/// Counted alone: a launch waits for the shared meshes a number of frames that depends on how busy the machine is,
/// and other tests in the process would move the club's timed work into the frames that are counted.
/// </summary>
[Collection(nameof(ScreenAtRestTests))]
[CollectionDefinition(nameof(ScreenAtRestTests), DisableParallelization = true)]
public sealed class ScreenAtRestTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GO_IDLE)]
    [InlineData(DEPARTMENT_WINDOWS_SHOW)]
    [InlineData(OFFICE_WINDOWS_SHOW)]
    [InlineData(CUSTOMIZATION_WINDOWS_SHOW)]
    public void AScreenAtRestAllocatesNothing(string screen)
    {
        using var target = SKSurface.Create(new SKImageInfo(16, 16));
        game.Show(screen);
        game.MoveMouse(new Vector2(640, 600));

        // The guests would change the texts, and have costs of their own.
        SceneLoader.MainScene.SetActive(false);

        Play(frames: 60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                Canvas.DrawAll(target.Canvas);
            }
        }
    }
}
