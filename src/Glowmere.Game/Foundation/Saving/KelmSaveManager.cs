using Glowmere.Engine.Storage;

namespace Glowmere.Game.Foundation.Saving;

/// <summary>
/// The save store of a city scene. It knows nothing of the game's data: the assets answer its three notifications.
/// </summary>
public sealed class KelmSaveManager : Singleton<KelmSaveManager>
{
    public const string save_key = "glowmere.data";

    private const float AutosaveSeconds = 30;
    private const double LeastSecondsBetweenSaves = 0.5;

    private double _lastSaved = 6;
    private List<SaveStruct> saveStructs = [];

    public enum SaveTag
    {
        /// <summary>Kept by a city change.</summary>
        Permanent = 0,

        /// <summary>Deleted by a city change.</summary>
        Prestige = 1,
    }

    /// <summary>A load begins: back to the start values.</summary>
    public static WorldEvent OnPreLoad { get; } = new();

    public static WorldEvent<List<SaveStruct>> OnSaveLoaded { get; } = new();

    /// <summary>Each listener appends its records.</summary>
    public static WorldEvent<List<SaveStruct>> OnPrepareToSave { get; } = new();

    public bool SaveLoaded { get; private set; }

    public bool IsLeavingCity { get; private set; }

    public List<SaveStruct> SaveStructs => saveStructs;

    public int saveStructsCount => saveStructs.Count;

    public byte[] SaveBytes => SaveToBytes(saveStructs);

    public static byte[] SaveToBytes(List<SaveStruct> records) => SaveFormat.Write(records);

    /// <exception cref="InvalidDataException">The bytes are not a record list.</exception>
    public static List<SaveStruct> LoadFromBytes(byte[] bytes) => SaveFormat.ReadRecords(bytes);

    /// <summary>
    /// The stored set, or its last good copy if the set is damaged: if it cannot be read, or holds a record that a
    /// saved property would refuse. Null in a new game.
    /// </summary>
    public static List<SaveStruct>? ReadStoredSet() =>
        Host.Current.Preferences.GetDecoded(save_key, LoadFromBytes, SavedProperties.FindUnusable);

    public void LoadSave()
    {
        OnPreLoad.Raise();
        saveStructs = ReadStoredSet() ?? saveStructs;
        SaveLoaded = true;
        OnSaveLoaded.Raise(saveStructs);
    }

    /// <summary>Saves, unless the game has only just started or saved.</summary>
    public void Save()
    {
        if (Time.Now < _lastSaved + LeastSecondsBetweenSaves)
            return;

        SaveNow();
        _lastSaved = Time.Now;
    }

    /// <summary>
    /// Saves whatever the throttle says: the records and the time record reach the disk together. A store that is
    /// switched off saves nothing, whoever asks.
    /// </summary>
    public void SaveNow()
    {
        if (!SaveLoaded || !Enabled)
            return;

        if (IsLeavingCity)
        {
            DeletePrestigeData();
        }
        else
        {
            PrepareToSave();
            Save(saveStructs);
        }

        KelmTime.Instance?.StoreRecord();
        SaveStatus.Current.Flush(announce: true);
    }

    /// <summary>Makes a list the stored set, without a flush.</summary>
    public void Save(List<SaveStruct> records) => Host.Current.Preferences.SetEncoded(save_key, SaveToBytes(records));

    public void PrepareToSave()
    {
        saveStructs.Clear();
        OnPrepareToSave.Raise(saveStructs);
    }

    /// <summary>
    /// To be called in the same breath as the city level is raised. From then on this store saves no prestige
    /// record, so the new city can never open with the old one's upgrades.
    /// </summary>
    public void LeaveCity()
    {
        IsLeavingCity = true;
        SaveNow();
    }

    public void DeletePrestigeData()
    {
        PrepareToSave();
        saveStructs.RemoveAll(record => record.Tag == SaveTag.Prestige);
        Save(saveStructs);
    }

    public void LoadSaveFromCloud(SaveData cloudSave)
    {
        if (cloudSave.Save is { } records)
            Save(records);
    }

    protected override void OnWake()
    {
        base.OnWake();
        LoadSave();
    }

    // Guarded, or one save that throws would end the routine and be the last of the run.
    protected override void OnStart() => Every(AutosaveSeconds, () => Guard.Run(Save));

    protected override void OnPause()
    {
        Log.Info("App paused, saving...");
        Save();
    }

    protected override void OnFocusLost()
    {
        Log.Info("App lost focus, saving...");
        Save();
    }

    protected override void OnQuit() => SaveNow();

    /// <summary>One saved value: a number, a flag, a date-time, a float array, an integer list, or none.</summary>
    public readonly record struct SaveStruct(string? Name, object? Data, SaveTag Tag);
}
