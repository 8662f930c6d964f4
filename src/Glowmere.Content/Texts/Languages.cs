namespace Glowmere.Content.Texts;

/// <summary>One language for each term file, English first.</summary>
public static class Languages
{
    public static IReadOnlyList<Language> All { get; } =
        [.. Resources.In("Texts").Select(Read).OrderBy(language => language.Code != "en")];

    private static Language Read(string file)
    {
        using var reader = new StreamReader(Resources.Open(file));
        return Language.Parse(Path.GetFileNameWithoutExtension(file), reader);
    }
}
