using System.Runtime.CompilerServices;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Foundation.Saving;

/// <summary>A data asset whose <see cref="SaveAttribute"/> properties are saved while it is enabled.</summary>
public abstract class SaveableAsset : Asset
{
    /// <summary>The prefix of this asset's record names.</summary>
    public required string saveName;

    private readonly SavedProperties saved;

    protected SaveableAsset() => saved = new SavedProperties(this, StartupSetup, SaveLoaded, OnPrepareToSave);

    protected override void OnEnabled() => saved.Register(saveName);

    /// <summary>Before every load. An override calls the base, which clears, and then sets its start values.</summary>
    protected virtual void StartupSetup() => saved.Reset();

    protected override void OnDisabled() => saved.Unregister();

    /// <summary>After every load, before the assets that were enabled later have their values.</summary>
    protected virtual void SaveLoaded() { }

    protected virtual void OnPrepareToSave(List<SaveStruct> records) => saved.Collect(records);

    /// <summary>
    /// A stored number kept within what the game has: one beyond it comes from a longer list or from damage, and
    /// the log names it.
    /// </summary>
    protected int Within(
        int stored, int least, int most, [CallerArgumentExpression(nameof(stored))] string property = "")
    {
        var kept = Math.Clamp(stored, least, most);
        if (kept != stored)
        {
            Log.Warning(
                $"The record \"{saveName}_{property}\" holds {stored}, beyond {least} to {most}: it loads as {kept}.");
        }

        return kept;
    }
}
