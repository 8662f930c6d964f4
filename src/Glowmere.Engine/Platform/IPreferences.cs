namespace Glowmere.Engine.Platform;

/// <summary>A flat store of small values. A read of a missing key, or of another kind of value, answers null.</summary>
public interface IPreferences
{
    /// <summary>Whether anything stored was found damaged and set aside since the application started.</summary>
    bool FoundDamage { get; }

    bool Has(string key);

    string? GetText(string key);

    int? GetInt(string key);

    float? GetFloat(string key);

    void Set(string key, string value);

    void Set(string key, int value);

    void Set(string key, float value);

    /// <summary>Makes everything set so far permanent, and answers whether it now is.</summary>
    bool Flush();

    /// <summary>The same without holding up the frame. Flushes reach the disk in the order of asking.</summary>
    Task<bool> FlushInBackground();

    /// <summary>
    /// Keeps a value that cannot be decoded aside and puts the one from the last good copy in its place. Asked
    /// again, or when there is no such copy, it leaves the key without a value.
    /// </summary>
    void SetAside(string key);
}
