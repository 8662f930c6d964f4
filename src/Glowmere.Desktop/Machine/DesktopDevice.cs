using System.Runtime.InteropServices;
using Glowmere.Desktop.Rendering;
using static SDL.SDL3;

namespace Glowmere.Desktop.Machine;

/// <summary>The computer that the game runs on.</summary>
internal sealed class DesktopDevice(GameWindow window) : IDevice
{
    public string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public string Name => Environment.MachineName;

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public Vector2 ScreenSize { get; private set; } = window.PixelSize;

    /// <summary>Once a frame, so that all of a frame sees one size, and never an empty one.</summary>
    public void MeasureScreen() => ScreenSize = Vector2.Max(window.PixelSize, Vector2.One);

    public void OpenLink(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate(HapticPulse pulse) { }
}
