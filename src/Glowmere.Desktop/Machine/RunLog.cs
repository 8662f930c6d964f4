namespace Glowmere.Desktop.Machine;

/// <summary>
/// The log: on standard output where there is one, and in a file in the save folder, where a player who never sees a
/// terminal can find it. The last few runs are kept, each up to a size. Any thread may write to it.
/// </summary>
internal sealed class RunLog : ILog, IDisposable
{
    private const string FolderName = "logs";
    private const string Name = "glowmere";
    private const int KeptRuns = 5;
    private const long LargestFile = 1 << 20;

    private readonly Lock gate = new();
    private readonly List<string> early = [];
    private StreamWriter? file;
    private bool isSettled;
    private long room = LargestFile;

    /// <summary>The file of this run, once there is one.</summary>
    public string? FilePath { get; private set; }

    public void Write(LogLevel level, string message) =>
        WriteLine(level == LogLevel.Info ? message : $"{level}: {message}", Console.Out);

    /// <summary>The last word of a run that did not end well, which belongs on standard error.</summary>
    public void WriteLast(string message) => WriteLine(message, Console.Error);

    /// <summary>
    /// Starts this run's file, with what was said before it. Only a game that has the save folder to itself may,
    /// or a second one would push the first one's log away.
    /// </summary>
    public void OpenFile(string folder)
    {
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(Path.Combine(folder, FolderName));
                File.Delete(PathOf(folder, KeptRuns - 1));
                for (var run = KeptRuns - 2; run >= 0; run--)
                {
                    if (File.Exists(PathOf(folder, run)))
                        File.Move(PathOf(folder, run), PathOf(folder, run + 1));
                }

                var path = PathOf(folder, 0);
                file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read))
                {
                    AutoFlush = true,
                };
                FilePath = path;
                early.ForEach(ToFile);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Console.WriteLine($"Warning: The log cannot be written to a file: {fault.Message}");
            }

            isSettled = true;
            early.Clear();
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    private void WriteLine(string line, TextWriter console)
    {
        lock (gate)
        {
            try
            {
                console.WriteLine(line);
            }
            catch (IOException)
            {
                // A terminal that has gone must not get in the way of the last save.
            }

            if (!isSettled)
                early.Add(line);
            else
                ToFile(line);
        }
    }

    private void ToFile(string line)
    {
        if (file is null)
            return;

        try
        {
            room -= line.Length + 1;
            file.WriteLine(room >= 0 ? line : "The log is full; the rest of this run is only on standard output.");
            if (room < 0)
                Close();
        }
        catch (IOException)
        {
            // Nor may a full disk.
            Close();
        }
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }

    private static string PathOf(string folder, int run) =>
        Path.Combine(folder, FolderName, run == 0 ? $"{Name}.log" : $"{Name}.{run}.log");
}
