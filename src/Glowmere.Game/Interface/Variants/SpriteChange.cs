using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Game.Interface.Variants;

/// <summary>Shows the platform's own sprite. A desktop counts as Android.</summary>
public sealed class SpriteChange : Component
{
    public required Sprite iOSSprite;
    public required Sprite androidSprite;
    public required Picture image;

    public void SetAndroid() => image.Sprite = androidSprite;

    public void SetiOS() => image.Sprite = iOSSprite;

    protected override void OnWake() => SetAndroid();
}
