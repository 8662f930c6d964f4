using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Game.Interface.Display;

// A desktop build takes the Android side of every choice between the two phone platforms.

/// <summary>Removes its object as soon as that starts.</summary>
public sealed class DestroyWhenEnabled : Component
{
    protected override void OnStart() => Node.Destroy();
}

/// <summary>Switches its object off.</summary>
public sealed class DisableOnAndroid : Component
{
    protected override void OnWake() => Node.SetActive(false);
}

/// <summary>Shows the platform's own sprite.</summary>
public sealed class SpriteChange : Component
{
    public required Sprite iOSSprite;
    public required Sprite androidSprite;
    public required Picture image;

    public void SetAndroid() => image.Sprite = androidSprite;

    public void SetiOS() => image.Sprite = iOSSprite;

    protected override void OnWake() => SetAndroid();
}

/// <summary>Shows the text for the platform's store.</summary>
public sealed class LocalizeTextBasedOnPlatform : Component
{
    public required Label text;
    public required Term gpLoc;
    public required Term appleLoc;

    protected override void OnEnabled() => text.Text = gpLoc.Text;
}
