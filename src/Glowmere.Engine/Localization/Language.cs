namespace Glowmere.Engine.Localization;

/// <summary>The texts of one language.</summary>
public sealed record Language(string Code, IReadOnlyDictionary<string, string> Texts)
{
    public string Name => Texts.GetValueOrDefault("Language_Name", Code);

    /// <summary>Reads lines of "Key = text". A line that begins with # is a remark, and \n breaks a text.</summary>
    public static Language Parse(string code, TextReader reader)
    {
        var texts = new Dictionary<string, string>();
        while (reader.ReadLine() is { } line)
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var key, var text])
                throw new FormatException($"Language '{code}': no '=' in \"{line}\".");
            if (!texts.TryAdd(key, text.Replace("\\n", "\n")))
                throw new FormatException($"Language '{code}': the term '{key}' stands twice.");
        }

        return new Language(code, texts);
    }
}
