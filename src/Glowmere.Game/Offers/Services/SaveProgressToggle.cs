using Glowmere.Engine.Ui.Controls;

namespace Glowmere.Game.Offers.Services;

/// <summary>The switch that signs in to the game services and out of them. It always shows what they say.</summary>
public sealed class SaveProgressToggle : Component
{
    public required Toggle toggle;

    public void OnValueChanged(bool value)
    {
        Log.Info("Play services init from settings");
        if (value == PlayServicesManager.UserAuthenticated)
            return;

        if (value)
            PlayServicesManager.Current.Init();
        else
            PlayServicesManager.Current.SignOut();
    }

    protected override void OnStep() => toggle.IsOn = PlayServicesManager.UserAuthenticated;
}
