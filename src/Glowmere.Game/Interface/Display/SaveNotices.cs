using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Interface.Display;

/// <summary>Tells the player, on the top banner, of trouble with the save.</summary>
public sealed class SaveNotices : Component
{
    public required TopInfo banner;
    public required Term damagedSave;
    public required Term failedSave;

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

    private void OnDamagedSave() => banner.Show(damagedSave.Text);

    private void OnFailedSave() => banner.Show(failedSave.Text);
}
