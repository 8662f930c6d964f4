using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Glowmere.Desktop.Native;

/// <summary>
/// The systems that the game runs on, and what sets each apart. Whatever asks which system it is on asks here.
/// </summary>
internal static class Systems
{
    [SupportedOSPlatformGuard("windows")]
    public static bool IsWindows => OperatingSystem.IsWindows();

    [SupportedOSPlatformGuard("linux")]
    public static bool IsLinux => OperatingSystem.IsLinux();

    [SupportedOSPlatformGuard("macos")]
    public static bool IsMac => OperatingSystem.IsMacOS();

    /// <summary>Linux and macOS, whose files and clocks are the C library's.</summary>
    [SupportedOSPlatformGuard("linux")]
    [SupportedOSPlatformGuard("macos")]
    public static bool IsUnix => IsLinux || IsMac;

    /// <summary>An Arm processor, for which Linux numbers some of the C library's flags apart.</summary>
    public static bool IsArm => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;

    /// <summary>
    /// Whether the window manager hands a click that was over in an instant, such as a touchpad's tap, on a second
    /// time. An X11 one that looks at every click does; nothing else echoes.
    /// </summary>
    public static bool EchoesQuickClicks(string? videoDriver) => videoDriver == "x11";
}
