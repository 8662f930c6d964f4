using System.IO.Pipes;
using System.Net.Sockets;
using Glowmere.Desktop.Machine;

namespace Glowmere.Tests.Desktop.Machine;

/// <summary>
/// Whether a box must tell the player why the game ended hangs on where standard error goes: into a pipe, a program
/// reads it; into the system's journal, a file or nothing, nobody does.
/// </summary>
public sealed class StandardErrorTests
{
    [Theory]
    [InlineData("pipe", true)]
    [InlineData("journal", false)]
    [InlineData("file", false)]
    [InlineData("null device", false)]
    public void OnlyAPipeOrATerminalIsRead(string kind, bool isRead)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The journal is Linux's.");
        using var folder = new ScratchFolder();
        using var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        using var journal = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        using var file = File.OpenHandle(folder["error.txt"], FileMode.Create, FileAccess.Write);
        using var nothing = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write);
        var descriptor = kind switch
        {
            "pipe" => pipe.SafePipeHandle.DangerousGetHandle(),
            "journal" => journal.SafeHandle.DangerousGetHandle(),
            "file" => file.DangerousGetHandle(),
            "null device" => nothing.DangerousGetHandle(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such place."),
        };

        Assert.Equal(isRead, StandardError.IsReadOnUnix((int)descriptor));
    }
}
