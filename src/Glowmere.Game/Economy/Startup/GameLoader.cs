using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Economy.Startup;

/// <summary>Opens the city that the stored game stands in.</summary>
public sealed class GameLoader : Singleton<GameLoader>
{
    public const int LoaderScene = 0;

    public required PrestigeData prestigeData;

    public void LoadCurrentScene()
    {
        var record = KelmSaveManager.ReadStoredSet()?.Find(stored => stored.Name == prestigeData.Save_Name);
        var level = prestigeData.NearestLevel(record?.Data as int? ?? 0);
        SceneLoader.Load(prestigeData.Cities[level].SceneBuildIndex);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Node.IsPersistent = true;
    }

    protected override void OnStart() => LoadCurrentScene();
}
