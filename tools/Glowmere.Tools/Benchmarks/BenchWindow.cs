using Glowmere.Desktop.Rendering;
using Glowmere.Tools.Headless;
using Glowmere.Tools.Windowed;

namespace Glowmere.Tools.Benchmarks;

/// <summary>A window of 1280x720 that never waits for the display.</summary>
internal sealed class BenchWindow : IDisposable
{
    private const float FillingSeconds = 240;

    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();

    public BenchWindow() => Window = new GameWindow(
        new WindowOptions { Size = (1280, 720), VSync = false, Intercept = Draws.Intercept });

    public GameWindow Window { get; }

    public DrawCounter Draws { get; } = new();

    /// <summary>Fits a game to the window, and plays until its club has filled.</summary>
    public void Fill(HeadlessGame game)
    {
        game.Device.ScreenSize = Window.PixelSize;
        game.Run(FillingSeconds);
    }

    public void Dispose()
    {
        Window.Dispose();
        display?.Dispose();
    }
}
