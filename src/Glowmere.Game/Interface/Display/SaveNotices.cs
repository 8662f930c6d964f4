using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Interface.Display;

/// <summary>Tells the player, on the top banner, of trouble with the save.</summary>
public sealed class SaveNotices : Component
{
    public required TopInfo banner;
    public required Term failedSave;

    /// <summary>One banner each: a banner is gone too soon for more than a short sentence.</summary>
    public required IReadOnlyList<Term> damagedSave;

    protected override void OnEnabled()
    {
        SaveStatus.Current.DamagedSaveSetAside += OnDamagedSave;
        SaveStatus.Current.SaveFailed += OnFailedSave;
    }

    protected override void OnDisabled()
    {
        SaveStatus.Current.DamagedSaveSetAside -= OnDamagedSave;
        SaveStatus.Current.SaveFailed -= OnFailedSave;
    }

    private void OnDamagedSave()
    {
        foreach (var sentence in damagedSave)
            banner.Show(sentence.Text);
    }

    private void OnFailedSave() => banner.Show(failedSave.Text);
}
