using System.Runtime.InteropServices;
using System.Security;
using System.Text;
using Microsoft.Win32;

namespace Glowmere.Desktop.Machine;

/// <summary>What each system tells of its current boot.</summary>
internal static partial class Boot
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
        if (OperatingSystem.IsWindows())
            return TimeSpan.FromMilliseconds(GetTickCount64());

        return ReadClock(OperatingSystem.IsMacOS() ? MacClock : LinuxClock, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : TimeSpan.FromMilliseconds(Environment.TickCount64);
    }

    /// <summary>A text that differs from boot to boot, or null where the system will not say.</summary>
    public static string? Identity()
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return Registry.GetValue(WindowsIdentity, "BootId", null)?.ToString();

            return OperatingSystem.IsMacOS() ? SystemText(MacIdentity) : File.ReadAllText(LinuxIdentity).Trim();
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

    [LibraryImport("kernel32")]
    private static partial long GetTickCount64();

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out TimeSpec time);

    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ReadSystemValue(
        string name, [Out] byte[] value, ref nint length, nint newValue, nint newLength);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
