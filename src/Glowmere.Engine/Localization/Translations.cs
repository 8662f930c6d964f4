/*
 * Looks a key up in the chosen language, then in the first, and answers with the key itself when
 * both lack it.
 */
namespace Glowmere.Engine.Localization;

/// <summary>A world's languages. The first stands in for whatever another one lacks.</summary>
public sealed class Translations(IReadOnlyList<Language> languages)
{
    private static readonly WorldLocal<Translations> Local = new(
        () => new Translations([new Language("none", new Dictionary<string, string>())]));

    /// <summary>
    /// A term is translated at each read, so this keeps a missing key to one log line.
    /// </summary>
    private readonly HashSet<string> reported = [];

    public static Translations Current
    {
        get => Local.Value;
        set => Local.Value = value;
    }

    public IReadOnlyList<Language> Languages => languages;

    /// <summary>
    /// An empty list fails here, so even the default holds one language.
    /// </summary>
    public Language Language { get; set; } = languages[0];

    public string Translate(string key)
    {
        if (Language.Texts.TryGetValue(key, out var text) || languages[0].Texts.TryGetValue(key, out text))
            return text;

        if (reported.Add(key))
            Log.Error($"No text for the term '{key}'.");
        return key;
    }
}
