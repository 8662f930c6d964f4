namespace Glowmere.Desktop.Machine;

/// <summary>
/// What a player can act on, out of a fault that ended the game: the innermost of the faults inside one another, in
/// plain words. The whole chain belongs in the log; this is for the box.
/// </summary>
internal static class FaultCause
{
    private const string Reinstall = "Installing the game again puts it right.";

    public static string Of(Exception fault)
    {
        var innermost = fault;
        while (innermost.InnerException is { } inner)
            innermost = inner;

        return innermost switch
        {
            // The runtime tells a damaged file from a missing one only at times, and calls both not found. A damaged
            // library on Windows is a bad image that names no file.
            DllNotFoundException library => NeedsFile(Quoted(library.Message)),
            FileNotFoundException { FileName: { } name } => NeedsFile(name),
            BadImageFormatException image => NeedsFile(image.FileName),
            FileLoadException { FileName: { } name } => NeedsFile(name),
            _ => $"Glowmere has stopped on a fault of its own: {innermost.Message}",
        };
    }

    /// <summary>
    /// A library or an assembly is named by its display name, a file by its path: either way, its name.
    /// </summary>
    private static string NeedsFile(string? name) =>
        "Glowmere cannot go on: a file of the game is missing or damaged"
        + (name is null ? ". " : $": {Path.GetFileName(name.Split(',')[0])}. ") + Reinstall;

    /// <summary>The runtime names a library that it could not load in quotes, first in its message.</summary>
    private static string? Quoted(string message) =>
        message.Split('\'') is [_, var name, _, ..] ? name : null;
}
