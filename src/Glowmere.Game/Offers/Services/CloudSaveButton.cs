using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Offers.Services;

/// <summary>The display's button that comes when a save was found in the cloud, and goes when it is tapped.</summary>
public sealed class CloudSaveButton : Component
{
    private const float SecondsToLeave = 1;

    public required SaveData cloudSave;
    public required View offerButtonView;
    public required Widget layoutElement;

    private Routine leaving;

    public void Show()
    {
        layoutElement.IgnoresLayout = false;
        offerButtonView.Show();
        leaving.Stop();
    }

    public void Hide()
    {
        offerButtonView.Hide();
        leaving.Stop();
        leaving = After(SecondsToLeave, DisableLayout);
    }

    public void DisableLayout() => layoutElement.IgnoresLayout = true;

    public void Tap() => Hide();

    protected override void OnWake() => Hide();

    protected override void OnEnabled()
    {
        cloudSave.OnCloudSaveDataLoaded += Show;
        if (cloudSave.Save is [_, ..])
            Show();
    }

    protected override void OnDisabled() => cloudSave.OnCloudSaveDataLoaded -= Show;
}
