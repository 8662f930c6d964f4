using Glowmere.Engine.Storage.Files;

namespace Glowmere.Desktop.Machine;

/// <summary>
/// The folder of the last runs' logs in a save folder, made ready for a new one: each older file moves one name on,
/// and the oldest goes. Only files take part. A folder, a link or anything else that stands at a log's name, or a
/// file at the folder's, is moved aside as it is, unread and unfollowed, and the log says so; kept in place, it
/// would switch the file log off at every run, or have it written elsewhere.
/// </summary>
public static class LogFolder
{
    public const int KeptRuns = 5;

    private const string FolderName = "logs";
    private const string Name = "glowmere";

    /// <summary>Where each run's file is, the newest first.</summary>
    public static string PathOf(string saveFolder, int run) =>
        Path.Combine(saveFolder, FolderName, run == 0 ? $"{Name}.log" : $"{Name}.{run}.log");

    /// <summary>Answers where this run's file goes, which is free.</summary>
    public static string Ready(string saveFolder, Action<string> say)
    {
        var folder = Path.Combine(saveFolder, FolderName);
        if (IsThere(folder) && !Directory.Exists(folder))
            MoveAside(folder, $"{folder}.aside-", "", say);
        Directory.CreateDirectory(folder);

        for (var run = 0; run < KeptRuns; run++)
        {
            var path = PathOf(saveFolder, run);
            if (IsThere(path) && (new FileInfo(path).LinkTarget is not null || Directory.Exists(path)))
                MoveAside(path, Path.Combine(folder, $"{Name}.aside-"), ".log", say);
        }

        File.Delete(PathOf(saveFolder, KeptRuns - 1));
        for (var run = KeptRuns - 2; run >= 0; run--)
        {
            if (File.Exists(PathOf(saveFolder, run)))
                File.Move(PathOf(saveFolder, run), PathOf(saveFolder, run + 1));
        }

        return PathOf(saveFolder, 0);
    }

    /// <summary>Whether anything at all stands at a name, a broken link too.</summary>
    private static bool IsThere(string path) =>
        new FileInfo(path) is var entry && (entry.Exists || entry.LinkTarget is not null || Directory.Exists(path));

    private static void MoveAside(string path, string prefix, string extension, Action<string> say)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{prefix}{number}{extension}")
            .First(name => !IsThere(name));

        Entry.Move(path, aside);
        say($"{path} stood in the way of the log and was moved to {aside}.");
    }
}
