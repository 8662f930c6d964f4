namespace Glowmere.Desktop.Files;

/// <summary>Whatever stands at a path in a folder: a file, a folder, a link, a pipe, a device.</summary>
internal static class Entry
{
    /// <summary>Whether anything at all stands at a path, a broken link too.</summary>
    public static bool IsThere(string path) =>
        new FileInfo(path) is var entry && (entry.Exists || entry.LinkTarget is not null || Directory.Exists(path));

    /// <summary>
    /// The names under which what stands at a name is put aside, in their order: the <paramref name="mark"/> and a
    /// number come before the extension, as preferences.damaged-1.json, or at the end, as logs.aside-1.
    /// </summary>
    public static IEnumerable<string> AsideNames(string name, string mark)
    {
        var (stem, kind) = (Path.GetFileNameWithoutExtension(name), Path.GetExtension(name));
        for (var number = 1; ; number++)
            yield return $"{stem}{mark}{number}{kind}";
    }

    /// <summary>
    /// Puts whatever stands at a path, as it is, under the first free name beside it of those for its own name or
    /// for <paramref name="namedAs"/>. Answers the path it now has, or null when nothing stood there.
    /// </summary>
    public static string? MoveAside(string from, string mark, string? namedAs = null)
    {
        if (!IsThere(from))
            return null;

        var folder = Path.GetDirectoryName(from)!;
        var to = AsideNames(namedAs ?? from, mark).Select(aside => Path.Combine(folder, aside))
            .First(aside => !IsThere(aside));
        Move(from, to);
        return to;
    }

    /// <summary>Puts an entry, whatever it is, under another name. A link is moved, not what it leads to.</summary>
    public static void Move(string from, string to)
    {
        if (new FileInfo(from).LinkTarget is { } target)
        {
            // Moving a link to a folder would move the folder; a link made anew and the old one unlinked cannot.
            File.CreateSymbolicLink(to, target);
            File.Delete(from);
        }
        else if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to);
        }
    }
}
