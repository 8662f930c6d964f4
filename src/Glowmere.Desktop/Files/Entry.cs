namespace Glowmere.Desktop.Files;

/// <summary>Whatever stands at a path in a folder: a file, a folder, a link, a pipe, a device.</summary>
internal static class Entry
{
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
        // Whatever stands there, a broken link or a pipe too, exists for the runtime.
        if (!Path.Exists(from))
            return null;

        var folder = Path.GetDirectoryName(from)!;
        var to = AsideNames(namedAs ?? from, mark).Select(aside => Path.Combine(folder, aside))
            .First(aside => !Path.Exists(aside));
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
