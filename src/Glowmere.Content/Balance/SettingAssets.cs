/*
 * Loads each switch into the current world from a property initializer, in the order written, so a
 * world must be current before this class is created.
 */
using Glowmere.Game.Foundation;

namespace Glowmere.Content.Balance;

/// <summary>The player's four switches.</summary>
public sealed class SettingAssets
{
    public Setting Music { get; } = Load("setting_music", nameof(Music), true);

    public Setting Vibrations { get; } = Load("setting_vibrations", nameof(Vibrations), true);

    public Setting LowPerformance { get; } = Load("setting_low_performance", nameof(LowPerformance), false);

    public Setting Notifications { get; } = Load("setting_notifications", nameof(Notifications), true);

    public IReadOnlyList<Setting> All => [Music, Vibrations, LowPerformance, Notifications];

    /// <summary>
    /// Renaming a property changes its setting's name through nameof, but its key stays as written.
    /// </summary>
    private static Setting Load(string key, string name, bool initialValue) =>
        World.Current.Load(new Setting { key = key, name = name, initialValue = initialValue });
}
