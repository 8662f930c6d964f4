using System.Globalization;

namespace Glowmere.Engine.Localization;

/// <summary>A text by its key, translated each time it is read.</summary>
public readonly record struct Term(string Key)
{
    public string Text => Translations.Current.Translate(Key);

    public string Upper => Text.ToUpperInvariant();

    /// <summary>Fills the numbered placeholders of the translation.</summary>
    public string Format(params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Text, values);

    public override string ToString() => Text;
}
