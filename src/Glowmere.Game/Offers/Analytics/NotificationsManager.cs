using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Offers.Analytics;

/// <summary>Knows when a player is far enough in to be sent reminders. No client stands behind it.</summary>
public sealed class NotificationsManager : Component
{
    private const double LeastLifetimeEarnings = 1000;

    public required Setting notificationsSetting;
    public required Currency money;

    private bool saveLoaded;

    public bool canInit => saveLoaded && money.LifeTimeEarnings > LeastLifetimeEarnings;

    public void ClearNotifications() { }

    protected override void OnStart() => Run(AwaitSave());

    private IEnumerator<Wait> AwaitSave()
    {
        yield return Wait.Until(() => KelmSaveManager.Instance is { SaveLoaded: true });
        yield return Wait.Frame;
        saveLoaded = true;
    }
}
