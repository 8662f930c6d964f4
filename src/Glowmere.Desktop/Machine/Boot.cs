using System.Security;
using System.Text;
using Glowmere.Desktop.Native;
using Microsoft.Win32;
using static Glowmere.Desktop.Native.CLibrary;

namespace Glowmere.Desktop.Machine;

/// <summary>What each system tells of its current boot.</summary>
internal static class Boot
{
    // The clocks that run on in sleep: CLOCK_BOOTTIME on Linux, CLOCK_MONOTONIC on macOS.
    private const int LinuxClock = 7;
    private const int MacClock = 6;

    private const string LinuxIdentity = "/proc/sys/kernel/random/boot_id";
    private const string MacIdentity = "kern.bootsessionuuid";
    private const string WindowsIdentity =
        @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters";

    /// <summary>Time since the boot, sleep included.</summary>
    public static TimeSpan Uptime()
    {
        if (Systems.IsWindows)
            return TimeSpan.FromMilliseconds(Kernel32.GetTickCount64());

        return ReadClock(Systems.IsMac ? MacClock : LinuxClock, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : TimeSpan.FromMilliseconds(Environment.TickCount64);
    }

    /// <summary>A text that differs from boot to boot, or null where the system will not say.</summary>
    public static string? Identity()
    {
        try
        {
            if (Systems.IsWindows)
                return Registry.GetValue(WindowsIdentity, "BootId", null)?.ToString();

            return Systems.IsMac ? SystemText(MacIdentity) : File.ReadAllText(LinuxIdentity).Trim();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or SecurityException)
        {
            return null;
        }
    }

    private static string? SystemText(string name)
    {
        var text = new byte[64];
        var length = (nint)text.Length;
        return ReadSystemValue(name, text, ref length, 0, 0) == 0
            ? Encoding.ASCII.GetString(text, 0, (int)length).TrimEnd('\0')
            : null;
    }
}
