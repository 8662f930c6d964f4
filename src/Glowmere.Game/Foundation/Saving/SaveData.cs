using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Foundation.Saving;

/// <summary>Holds a record list that came from elsewhere until the player has accepted it.</summary>
public sealed class SaveData : Asset
{
    public event Action? OnCloudSaveDataLoaded;

    public event Action? OnCLoudSaveAccepted;

    public List<SaveStruct>? Save { get; private set; }

    public void LoadCloudSaveData(List<SaveStruct> save)
    {
        Save = save;
        OnCloudSaveDataLoaded?.Invoke();
    }

    public void AcceptCloudSave() => OnCLoudSaveAccepted?.Invoke();

    protected override void OnEnabled() => Save = null;

    protected override void OnDisabled() => Save = null;
}
