namespace Glowmere.Engine.Ui;

/// <summary>A component that fits something to the screen: when it is enabled, and whenever the window is resized.</summary>
public abstract class ScreenWatcher : Component
{
    private Vector2 fitted;

    protected abstract void OnScreenChanged(Vector2 pixels);

    protected override void OnEnabled() => OnLateStep();

    protected override void OnLateStep()
    {
        var screen = Host.Current.Device.ScreenSize;
        if (screen == fitted)
            return;

        fitted = screen;
        OnScreenChanged(screen);
    }
}
