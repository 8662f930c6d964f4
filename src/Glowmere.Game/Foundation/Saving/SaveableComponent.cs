using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Foundation.Saving;

/// <summary>What <see cref="SaveableAsset"/> is for a data asset, for a component of a scene.</summary>
public abstract class SaveableComponent : Component
{
    public required string saveName;

    private readonly SavedProperties saved;

    protected SaveableComponent() => saved = new SavedProperties(this, StartupSetup, SaveLoaded, OnPrepareToSave);

    protected override void OnEnabled() => saved.Register(saveName);

    protected virtual void StartupSetup() => saved.Reset();

    protected override void OnDisabled() => saved.Unregister();

    protected virtual void SaveLoaded() { }

    protected virtual void OnPrepareToSave(List<SaveStruct> records) => saved.Collect(records);
}
