namespace Glowmere.Desktop.Machine;

/// <summary>
/// The folder of the last runs' logs, made ready for a new one: each older file moves one name on, and the oldest
/// goes. Only files take part. A folder, a link or anything else that stands at a log's name, or a file at the
/// folder's, is moved aside as it is, unread and unfollowed, and the log says so; kept in place, it would switch
/// the file log off at every run, or have it written elsewhere.
/// </summary>
internal static class LogFolder
{
    public static void Ready(string folder, int runs, Func<int, string> pathOf, Action<string> say)
    {
        if (IsThere(folder) && !Directory.Exists(folder))
            MoveAside(folder, say);
        Directory.CreateDirectory(folder);

        for (var run = 0; run < runs; run++)
        {
            var path = pathOf(run);
            if (IsThere(path) && (new FileInfo(path).LinkTarget is not null || Directory.Exists(path)))
                MoveAside(path, say);
        }

        File.Delete(pathOf(runs - 1));
        for (var run = runs - 2; run >= 0; run--)
        {
            if (File.Exists(pathOf(run)))
                File.Move(pathOf(run), pathOf(run + 1));
        }
    }

    /// <summary>Whether anything at all stands at a name, a broken link too.</summary>
    private static bool IsThere(string path) =>
        new FileInfo(path) is var entry && (entry.Exists || entry.LinkTarget is not null || Directory.Exists(path));

    private static void MoveAside(string path, Action<string> say)
    {
        var stem = Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path));
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{stem}.aside-{number}{Path.GetExtension(path)}")
            .First(name => !IsThere(name));

        if (new FileInfo(path).LinkTarget is { } target)
        {
            // Moving a link to a folder would move the folder; a link made anew and the old one unlinked cannot.
            File.CreateSymbolicLink(aside, target);
            File.Delete(path);
        }
        else if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        say($"{path} stood in the way of the log and was moved to {aside}.");
    }
}
