using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Interface.Signs;

/// <summary>The sign in the club that counts every guest ever admitted.</summary>
public sealed class ClubbersCount : Component
{
    public required StatsSO stats;
    public required WorldText text;

    protected override void OnWake()
    {
        stats.ClubbersCountChanged += Refresh;
        Refresh();
    }

    // The scene wakes before its save is loaded.
    protected override void OnStart() => Refresh();

    protected override void OnDestroyed() => stats.ClubbersCountChanged -= Refresh;

    private void Refresh() => text.Text = NumbersTools.FormatShort(stats.ClubbersCount, false);
}
