using Glowmere.Desktop.Files;
using Glowmere.Desktop.Native;

namespace Glowmere.Desktop.Machine;

/// <summary>
/// The folder of the last runs' logs in a save folder, made ready for a new one: each older file moves one name on,
/// and the oldest goes. Only files take part. A folder, a link or anything else that stands at a log's name, or a
/// file or a link at the folder's, is moved aside as it is, unread and unfollowed, and the log says so; kept in
/// place, it would switch the file log off at every run, or have it written elsewhere.
/// </summary>
internal static class LogFolder
{
    public const int KeptRuns = 5;

    private const string FolderName = "logs";
    private const string Name = "glowmere";
    private const string AsideMark = ".aside-";

    /// <summary>Where each run's file is, the newest first.</summary>
    public static string PathOf(string saveFolder, int run) =>
        Path.Combine(saveFolder, FolderName, run == 0 ? $"{Name}.log" : $"{Name}.{run}.log");

    /// <summary>Answers where this run's file goes, which is free.</summary>
    public static string Ready(string saveFolder, Action<string> say)
    {
        var folder = Path.Combine(saveFolder, FolderName);
        if (Path.Exists(folder) && (!Directory.Exists(folder) || new DirectoryInfo(folder).LinkTarget is not null))
            MoveAside(folder, say);
        Directory.CreateDirectory(folder);

        for (var run = 0; run < KeptRuns; run++)
        {
            var path = PathOf(saveFolder, run);
            if (Path.Exists(path) && !IsPlainFile(path))
                MoveAside(path, say, namedAs: PathOf(saveFolder, 0));
        }

        File.Delete(PathOf(saveFolder, KeptRuns - 1));
        for (var run = KeptRuns - 2; run >= 0; run--)
        {
            if (File.Exists(PathOf(saveFolder, run)))
                File.Move(PathOf(saveFolder, run), PathOf(saveFolder, run + 1));
        }

        return PathOf(saveFolder, 0);
    }

    private static bool IsPlainFile(string path) =>
        Systems.IsUnix ? UnixFiles.IsPlainFile(path) : File.Exists(path) && new FileInfo(path).LinkTarget is null;

    /// <summary>As logs.aside-1, or as glowmere.aside-1.log for every run's file.</summary>
    private static void MoveAside(string path, Action<string> say, string? namedAs = null)
    {
        var aside = Entry.MoveAside(path, AsideMark, namedAs);
        say($"{path} stood in the way of the log and was moved to {aside}.");
    }
}
