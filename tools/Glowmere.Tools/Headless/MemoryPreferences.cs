using Glowmere.Engine.Storage;

namespace Glowmere.Tools.Headless;

/// <summary>A preference store in memory that, like the real one, loses what was not flushed.</summary>
public sealed class MemoryPreferences : PreferenceStore
{
    private Dictionary<string, object> flushed = [];
    private Dictionary<string, object> flushedBefore = [];

    /// <summary>While set, every flush fails.</summary>
    public bool IsDiskFull { get; set; }

    public List<object> KeptAside { get; } = [];

    public override Task<bool> FlushInBackground()
    {
        if (!IsDiskFull)
            (flushedBefore, flushed) = (flushed, new(Values));
        return Task.FromResult(!IsDiskFull);
    }

    /// <summary>The application has ended.</summary>
    public void ForgetUnflushed() => (Values, LastGood, FoundDamage) = (new(flushed), new(flushedBefore), false);

    protected override void KeepDamaged(string key, object value) => KeptAside.Add(value);
}
