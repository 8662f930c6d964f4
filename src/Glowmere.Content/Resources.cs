namespace Glowmere.Content;

/// <summary>The data files, icons, texts and fonts that are built into the game, by "Folder/file.ext".</summary>
public static class Resources
{
    public static IEnumerable<string> In(string folder) =>
        typeof(Resources).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static Stream Open(string name) =>
        typeof(Resources).Assembly.GetManifestResourceStream(name)
        ?? throw new FileNotFoundException($"The game has no file '{name}'.");
}
