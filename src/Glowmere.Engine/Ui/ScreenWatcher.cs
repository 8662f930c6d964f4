namespace Glowmere.Engine.Ui;

/// <summary>
/// A component that fits something to the screen: when it is enabled, and whenever the window is resized.
/// </summary>
public abstract class ScreenWatcher : Component
{
    private Vector2 fitted;

    protected abstract void Fit();

    protected override void OnEnabled() => Refit();

    protected override void OnLateStep()
    {
        if (Host.Current.Device.ScreenSize != fitted)
            Refit();
    }

    private void Refit()
    {
        fitted = Host.Current.Device.ScreenSize;
        Fit();
    }
}
