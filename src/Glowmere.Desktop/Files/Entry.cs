namespace Glowmere.Desktop.Files;

/// <summary>Whatever stands at a path in a folder: a file, a folder, a link, a pipe, a device.</summary>
internal static class Entry
{
    /// <summary>
    /// The first name beside a path under which something may be put aside, with the <paramref name="mark"/> and a
    /// number before the extension, as preferences.damaged-1.json, or at the end, as logs.aside-1: one that is free,
    /// or one that <paramref name="holdsIt"/> says already holds what is to be put aside.
    /// </summary>
    public static string Aside(string path, string mark, Func<string, bool>? holdsIt = null)
    {
        var (folder, stem, kind) =
            (Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path), Path.GetExtension(path));
        for (var number = 1; ; number++)
        {
            var aside = Path.Combine(folder, $"{stem}{mark}{number}{kind}");
            if (!Path.Exists(aside) || holdsIt?.Invoke(aside) == true)
                return aside;
        }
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

        var to = Aside(Path.Combine(Path.GetDirectoryName(from)!, Path.GetFileName(namedAs ?? from)), mark);
        Move(from, to);
        return to;
    }

    /// <summary>
    /// Puts an entry, whatever it is, under another name. A rename moves the name itself, so a link is moved and
    /// what it leads to stays where it is, on every system.
    /// </summary>
    public static void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);
    }
}
