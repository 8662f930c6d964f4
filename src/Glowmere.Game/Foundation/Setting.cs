namespace Glowmere.Game.Foundation;

/// <summary>One of the player's switches, kept under a preference key of its own.</summary>
public sealed class Setting : Asset
{
    public required string key;
    public required string name;
    public required bool initialValue;

    /// <summary>Raised by every write, whether or not it changed the value.</summary>
    public event Action<bool>? ValueChanged;

    public bool Value
    {
        get => Host.Current.Preferences.GetInt(key) is { } stored ? stored > 0 : initialValue;
        set
        {
            Host.Current.Preferences.Set(key, value ? 1 : 0);
            ValueChanged?.Invoke(value);
        }
    }
}
