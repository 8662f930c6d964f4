using System.Globalization;
using System.Text;

namespace Glowmere.Tools.Windowed;

/// <summary>
/// What a process that keeps us waiting is doing, as Linux tells it: each thread's name, its state (R runs, S sleeps,
/// D waits on the disk, T is stopped, Z has ended) and where in the kernel it waits.
/// </summary>
public static class ProcessState
{
    /// <summary>Threads that are alike are counted on one line. Empty where the system does not tell.</summary>
    public static string Of(int process)
    {
        var tasks = $"/proc/{process}/task";
        if (!Directory.Exists(tasks))
            return "";

        var first = Path.Combine(tasks, process.ToString(CultureInfo.InvariantCulture));
        var said = new StringBuilder($"Its first thread, which runs the game: {Described(first)}");
        if (Read(first, "stack") is { Length: > 0 } stack)
            said.Append($", in the kernel:{Environment.NewLine}{stack}");

        var others = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var thread in Directory.EnumerateDirectories(tasks).Where(task => task != first).Select(Described))
            others[thread] = others.GetValueOrDefault(thread) + 1;
        said.Append($"{Environment.NewLine}The others:");
        foreach (var (thread, count) in others)
            said.Append($"{Environment.NewLine}  {count} × {thread}");
        return said.ToString();
    }

    private static string Described(string task) =>
        $"{Read(task, "comm")} {State(Read(task, "stat"))} in {Read(task, "wchan")}";

    /// <summary>The state follows the name, which is in brackets and may hold spaces.</summary>
    private static string State(string stat) => stat.LastIndexOf(')') is var end and > 0 ? stat[(end + 2)..][..1] : "?";

    /// <summary>A thread may end while it is read, and the kernel's stack is for root alone.</summary>
    private static string Read(string task, string name)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, name)).Trim();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
