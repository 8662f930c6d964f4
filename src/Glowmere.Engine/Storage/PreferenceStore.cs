namespace Glowmere.Engine.Storage;

/// <summary>What every preference store does in memory. Where the values go to last is up to its kind.</summary>
public abstract class PreferenceStore : IPreferences
{
    public bool FoundDamage { get; protected set; }

    /// <summary>Texts, and numbers as doubles, which hold every integer and float exactly.</summary>
    protected Dictionary<string, object> Values { get; set; } = [];

    /// <summary>The last good copy as it was when the application started.</summary>
    protected Dictionary<string, object> LastGood { get; set; } = [];

    public bool Has(string key) => Values.ContainsKey(key);

    public string? GetText(string key) => Values.GetValueOrDefault(key) as string;

    public int? GetInt(string key) =>
        Values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : null;

    public float? GetFloat(string key) =>
        Values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : null;

    public void Set(string key, string value) => Values[key] = value;

    public void Set(string key, int value) => Values[key] = (double)value;

    public void Set(string key, float value) => Values[key] = float.IsFinite(value) ? (double)value : 0.0;

    public bool Flush() => FlushInBackground().GetAwaiter().GetResult();

    public abstract Task<bool> FlushInBackground();

    public void SetAside(string key)
    {
        FoundDamage = true;
        KeepDamaged(key, Values[key]);
        Values.Remove(key);
        if (LastGood.Remove(key, out var earlier))
            Values[key] = earlier;
        FlushInBackground();
    }

    /// <summary>Keeps a damaged value where no flush will touch it.</summary>
    protected abstract void KeepDamaged(string key, object value);
}
