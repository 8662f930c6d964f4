using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Interface;

namespace Glowmere.Game.Economy.Startup;

/// <summary>Reloads the game behind a splash, into the next city or a cloud save, and ends in confetti.</summary>
public sealed class CityUpgradeManager : Component
{
    private const float SecondsForPanelsToLeave = 0.3f;

    private static readonly float[] SecondsBeforeConfetti = [0.3f, 0.8f, 0.7f];

    public required PrestigeData prestigeData;
    public required SaveData cloudSave;
    public required Node splash;

    /// <summary>Each sets off one burst.</summary>
    public required IReadOnlyList<Action> confetti;

    public void OnCityOpgraded()
    {
        // The level is raised already: a save from here on must not pair it with the old city's upgrades.
        KelmSaveManager.Current.LeaveCity();
        Run(GrandOpeningRoutine());
    }

    public void OnCLoudSaveAccepted() => Run(CloudSaveLoad());

    protected override void OnWake()
    {
        prestigeData.OnCityOpgraded += OnCityOpgraded;
        cloudSave.OnCLoudSaveAccepted += OnCLoudSaveAccepted;
        Node.IsPersistent = true;
    }

    protected override void OnDestroyed()
    {
        prestigeData.OnCityOpgraded -= OnCityOpgraded;
        cloudSave.OnCLoudSaveAccepted -= OnCLoudSaveAccepted;
    }

    private IEnumerator<Wait> GrandOpeningRoutine() => Reopen(store => store.DeletePrestigeData());

    private IEnumerator<Wait> CloudSaveLoad() => Reopen(store => store.LoadSaveFromCloud(cloudSave));

    private IEnumerator<Wait> Reopen(Action<KelmSaveManager> storeNewState)
    {
        yield return Wait.Frame;
        Log.Info("1");
        ViewFlow.Send(UiEventConstants.GRAND_OPENING_1);
        Log.Info("2");
        yield return Wait.Seconds(SecondsForPanelsToLeave);

        var oldStore = KelmSaveManager.Current;
        Log.Info("3");
        storeNewState(oldStore);
        Log.Info("4");
        oldStore.LoadSave();
        // That load cut the new state down to the old city's departments, so it must never be saved.
        oldStore.Enabled = false;
        Log.Info("5");
        splash.SetActive(true);
        Log.Info("6");
        SceneLoader.Load(GameLoader.LoaderScene);
        yield return Wait.Frame;
        yield return Wait.Until(() => KelmSaveManager.Instance is not null);

        Log.Info("7");
        KelmSaveManager.Current.LoadSave();
        Log.Info("8");
        splash.SetActive(false);
        Log.Info("9");
        ViewFlow.Send(UiEventConstants.GRAND_OPENING_2);

        foreach (var (seconds, burst) in SecondsBeforeConfetti.Zip(confetti))
        {
            yield return Wait.Seconds(seconds);
            burst();
        }
    }
}
