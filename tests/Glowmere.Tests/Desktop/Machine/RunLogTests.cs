using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using Glowmere.Desktop.Machine;

namespace Glowmere.Tests.Desktop.Machine;

public sealed partial class RunLogTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();

    private string[] Said => output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The disk fills up. Closing, and every line after, find it full too; or room comes back at once, and the file
    /// stays given up all the same, since its lines would go on after a gap that it says nothing of.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullDiskEndsTheFileOnceAndTheGamePlaysOn(bool roomComesBack)
    {
        var disk = new FullDisk(room: 100, roomComesBack);
        var log = new RunLog(output, error);
        log.Write(LogLevel.Info, "Said before the file");
        log.Attach(disk, "glowmere.log");

        for (var line = 0; line < 20; line++)
            log.Write(LogLevel.Info, $"Game saved {line}");
        log.WriteLast("The game could not be saved.");
        log.Dispose();
        log.Write(LogLevel.Info, "After the end");

        var warned = Assert.Single(Said, line => line.StartsWith("Warning: The log cannot be written"));
        Assert.StartsWith("Warning: The log cannot be written to glowmere.log any more: ", warned);
        Assert.Null(log.FilePath);
        Assert.Equal(["Said before the file", "Game saved 0"],
            Encoding.UTF8.GetString(disk.ToArray()).Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
                .Select(line => Stamped().Replace(line, "")));
        Assert.Contains("Game saved 19", Said);
        Assert.Equal("After the end", Said[^1]);
        Assert.Equal("The game could not be saved.", error.ToString().Trim());
    }

    /// <summary>
    /// Lines of letters that take two bytes each would fill two megabytes by their length. However long the run,
    /// the last word of one that ends on a fault is in the file.
    /// </summary>
    [Fact]
    public void TheFileStopsAtAMegabyteOfBytesWithAStampOnEachLineAndRoomForTheLastWord()
    {
        using (var log = new RunLog(output, error))
        {
            log.OpenFile(folder.Path);
            for (var line = 0; line < 9000; line++)
                log.Write(LogLevel.Info, new string('é', 100));
            log.WriteLast($"Glowmere has stopped on a fault of its own: {new string('!', 100)}\nat the stack");
        }

        var file = LogFolder.PathOf(folder.Path, 0);
        Assert.InRange(new FileInfo(file).Length, RunLog.LargestFile * 0.9, RunLog.LargestFile);
        var lines = File.ReadAllLines(file);
        Assert.All(lines, line => Assert.Matches(Stamped(), line));
        Assert.EndsWith("The log is full: what follows is only on standard output, but for how the run ends.",
            lines[^3]);
        Assert.EndsWith(" at the stack", lines[^1]);
        Assert.Equal(9000, Said.Length);
    }

    /// <summary>
    /// What stands at a log's name and is no file switched the file log off at every run, or had it written through
    /// a link. It is moved aside as it is, and the file log works from this run on.
    /// </summary>
    [Theory]
    [InlineData("logs/glowmere.log", "folder", "logs/glowmere.aside-1.log")]
    [InlineData("logs/glowmere.4.log", "folder", "logs/glowmere.aside-1.log")]
    [InlineData("logs/glowmere.log", "link", "logs/glowmere.aside-1.log")]
    [InlineData("logs/glowmere.2.log", "broken link", "logs/glowmere.aside-1.log")]
    [InlineData("logs/glowmere.3.log", "pipe", "logs/glowmere.aside-1.log")]
    [InlineData("logs", "file", "logs.aside-1")]
    [InlineData("logs", "link to a folder", "logs.aside-1")]
    public void WhatStandsInTheWayOfTheLogIsMovedAsideAsItIs(string name, string kind, string asideName)
    {
        var elsewhere = folder["elsewhere.txt"];
        File.WriteAllText(elsewhere, "the player's own");
        Directory.CreateDirectory(folder["logs"]);
        var path = folder[name];
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "kept"));
                break;
            case "link":
                File.CreateSymbolicLink(path, elsewhere);
                break;
            case "broken link":
                File.CreateSymbolicLink(path, folder["gone"]);
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "file":
                Directory.Delete(path);
                File.WriteAllText(path, "");
                break;
            case "link to a folder":
                Directory.Delete(path);
                Directory.CreateSymbolicLink(path, Directory.CreateDirectory(folder["elsewhere"]).FullName);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such entry.");
        }

        for (var run = 0; run < LogFolder.KeptRuns + 1; run++)
        {
            using var log = new RunLog(output, error);
            log.OpenFile(folder.Path);
            log.Write(LogLevel.Info, $"Run {run}");
            Assert.Equal(LogFolder.PathOf(folder.Path, 0), log.FilePath);
        }

        var aside = Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, "*aside*"));
        Assert.Equal(folder[asideName], aside);
        Assert.Contains(Said, line => line.StartsWith("Warning: ") && line.EndsWith($"was moved to {aside}."));
        Assert.Equal("the player's own", File.ReadAllText(elsewhere));
        var keptAsItWas = kind switch
        {
            "folder" => Directory.Exists(Path.Combine(aside, "kept")),
            "link" => new FileInfo(aside).LinkTarget == elsewhere,
            "broken link" => new FileInfo(aside).LinkTarget == folder["gone"],
            "link to a folder" => new FileInfo(aside).LinkTarget == folder["elsewhere"]
                && Directory.GetFileSystemEntries(folder["elsewhere"]).Length == 0,
            _ => File.Exists(aside),
        };
        Assert.True(keptAsItWas, $"The {kind} was changed on its way aside.");
        for (var run = 0; run < LogFolder.KeptRuns; run++)
        {
            Assert.Equal($"Run {LogFolder.KeptRuns - run}",
                File.ReadAllLines(LogFolder.PathOf(folder.Path, run)).Select(line => Stamped().Replace(line, ""))
                    .Last());
        }
    }

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} ")]
    private static partial Regex Stamped();

    /// <summary>Takes so many bytes, then refuses every write and every flush as a full disk does.</summary>
    private sealed class FullDisk(int room, bool roomComesBack) : MemoryStream
    {
        private bool isFull;

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (Length + count > room)
            {
                (isFull, room) = (!roomComesBack, roomComesBack ? int.MaxValue : room);
                throw new IOException("No space left on device");
            }

            base.Write(buffer, offset, count);
        }

        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Flush()
        {
            if (isFull)
                throw new IOException("No space left on device");
        }

        protected override void Dispose(bool disposing)
        {
            Flush();
            base.Dispose(disposing);
        }
    }
}
