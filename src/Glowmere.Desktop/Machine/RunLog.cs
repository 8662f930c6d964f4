using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Glowmere.Desktop.Machine;

/// <summary>
/// The log: on standard output where there is one, and in a file in the save folder, where a player who never sees a
/// terminal can find it, and which they can send: each line of the file starts with the time. The last few runs are
/// kept, each up to a size in bytes. Any thread may write to it, and nothing it does throws into the game: a file
/// that cannot be written is given up, and the run goes on on standard output alone.
/// </summary>
internal sealed class RunLog(TextWriter output, TextWriter error) : ILog, IDisposable
{
    public const int LargestFile = 1 << 20;

    private const string FullNote =
        "The log is full: what follows is only on standard output, but for how the run ends.";
    private const int LastWordRoom = 64 << 10;
    private static readonly UTF8Encoding Text = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly int StampLength = Stamp().Length;

    private readonly Lock gate = new();
    private readonly List<string> early = [];
    private Stream? file;
    private bool isSettled;
    private bool isFull;
    private long room = LargestFile;

    public RunLog()
        : this(Console.Out, Console.Error)
    {
    }

    /// <summary>The file of this run, once there is one.</summary>
    public string? FilePath { get; private set; }

    public void Write(LogLevel level, string message) =>
        WriteLine(level == LogLevel.Info ? message : $"{level}: {message}", output);

    /// <summary>The last word of a run that did not end well, which belongs on standard error.</summary>
    public void WriteLast(string message) => WriteLine(message, error);

    /// <summary>What a player's log must say first, so that whoever reads it knows the machine.</summary>
    public void WriteMachine()
    {
        var version = typeof(RunLog).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>();
        var started = DateTimeOffset.Now;
        Write(LogLevel.Info, $"Glowmere {version?.InformationalVersion}, started {started:yyyy-MM-dd HH:mm zzz}");
        Write(LogLevel.Info, $"System: {RuntimeInformation.OSDescription}, {RuntimeInformation.OSArchitecture}");
        Write(LogLevel.Info, $"Runtime: {RuntimeInformation.FrameworkDescription}");
    }

    /// <summary>
    /// Starts this run's file, with what was said before it. Only a game that has the save folder to itself may,
    /// or a second one would push the first one's log away. Whatever stands at a log's name and is no file is
    /// moved aside as it is, so that the file log works at the next run as at this one.
    /// </summary>
    public void OpenFile(string folder)
    {
        lock (gate)
        {
            try
            {
                var path = LogFolder.Ready(folder, Warn);
                Attach(new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0),
                    path);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                WriteOut(output, $"Warning: The log cannot be written to a file: {fault.Message}");
                Settle();
            }
        }
    }

    /// <summary>
    /// Starts a new file when this run's went with the save folder, which was deleted while the game ran, and which
    /// the game has made again.
    /// </summary>
    public void OpenAgain(string folder)
    {
        lock (gate)
        {
            if (FilePath is null || File.Exists(FilePath))
                return;

            Close();
            FilePath = null;
            OpenFile(folder);
        }
    }

    /// <summary>Starts the file log on a stream of one's own, with what was said before it.</summary>
    public void Attach(Stream stream, string path)
    {
        lock (gate)
        {
            (file, FilePath, room, isFull) = (stream, path, LargestFile, false);
            early.ForEach(line => ToFile(line));
            Settle();
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    private static string Stamp() => DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    private void Settle()
    {
        isSettled = true;
        early.Clear();
    }

    /// <summary>Said before the file is open, so only on standard output until then, and kept for the file.</summary>
    private void Warn(string message) => Write(LogLevel.Warning, message);

    private void WriteLine(string line, TextWriter console)
    {
        lock (gate)
        {
            WriteOut(console, line);
            var stamp = Stamp();
            var stamped = string.Join(Environment.NewLine, line.ReplaceLineEndings("\n").Split('\n')
                .Select(part => $"{stamp} {part}"));
            if (!isSettled)
                early.Add(stamped);
            else
                ToFile(stamped, isLastWord: console == error);
        }
    }

    private static void WriteOut(TextWriter console, string line)
    {
        try
        {
            console.WriteLine(line);
        }
        catch (IOException)
        {
            // A terminal that has gone must not get in the way of the last save.
        }
    }

    /// <summary>
    /// Unbuffered, so that a line is on the disk as soon as it is said, and closing has nothing left. The lines of
    /// a long run stop short of the largest file, so that the last word of a run that ends on a fault still fits.
    /// </summary>
    private void ToFile(string stamped, bool isLastWord = false)
    {
        if (file is null)
            return;

        var bytes = Text.GetBytes(stamped + Environment.NewLine);
        if (!isLastWord && bytes.Length > room - LastWordRoom)
        {
            if (isFull)
                return;
            (bytes, isFull) = (Text.GetBytes($"{stamped[..StampLength]} {FullNote}{Environment.NewLine}"), true);
        }

        try
        {
            file.Write(bytes, 0, (int)Math.Min(bytes.Length, room));
            room -= Math.Min(bytes.Length, room);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A full disk, a folder taken away: the run goes on without the file, which no box may then point to.
            Close();
            WriteOut(output, $"Warning: The log cannot be written to {FilePath} any more: {fault.Message}");
            FilePath = null;
        }
    }

    private void Close()
    {
        var closing = file;
        file = null;
        try
        {
            closing?.Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Nothing is buffered, so nothing is lost.
        }
    }
}
