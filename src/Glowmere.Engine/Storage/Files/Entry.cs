namespace Glowmere.Engine.Storage.Files;

/// <summary>Whatever stands at a path in a folder: a file, a folder, a link, a pipe, a device.</summary>
public static class Entry
{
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
