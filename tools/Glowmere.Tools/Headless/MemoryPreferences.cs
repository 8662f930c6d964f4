namespace Glowmere.Tools.Headless;

/// <summary>A preference store in memory that, like the real one, loses what was not flushed.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private Dictionary<string, object> values = [];
    private Dictionary<string, object> flushed = [];

    public bool Has(string key) => values.ContainsKey(key);

    public string? GetText(string key) => values.GetValueOrDefault(key) as string;

    public int? GetInt(string key) => values.GetValueOrDefault(key) as int?;

    public float? GetFloat(string key) => values.GetValueOrDefault(key) as float?;

    public void Set(string key, string value) => values[key] = value;

    public void Set(string key, int value) => values[key] = value;

    public void Set(string key, float value) => values[key] = value;

    public bool Flush()
    {
        flushed = new(values);
        return true;
    }

    public void ForgetUnflushed() => values = new(flushed);
}
