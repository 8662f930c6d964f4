using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Offers.Icons;

namespace Glowmere.Game.Offers.Services;

/// <summary>The display's button that comes when a save was found in the cloud, and goes when it is tapped.</summary>
public sealed class CloudSaveButton : PassingButton
{
    public required SaveData cloudSave;

    protected override void OnWake() => Hide();

    protected override void OnEnabled()
    {
        cloudSave.OnCloudSaveDataLoaded += Show;
        if (cloudSave.Save is [_, ..])
            Show();
    }

    protected override void OnDisabled() => cloudSave.OnCloudSaveDataLoaded -= Show;
}
