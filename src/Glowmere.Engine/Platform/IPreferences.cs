namespace Glowmere.Engine.Platform;

/// <summary>A flat store of small values. A read of a missing key, or of another kind of value, answers null.</summary>
public interface IPreferences
{
    bool Has(string key);

    string? GetText(string key);

    int? GetInt(string key);

    float? GetFloat(string key);

    void Set(string key, string value);

    void Set(string key, int value);

    void Set(string key, float value);

    /// <summary>Makes everything set so far permanent, and answers whether it now is.</summary>
    bool Flush();
}
