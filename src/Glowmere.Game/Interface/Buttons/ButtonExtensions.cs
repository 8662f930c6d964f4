/*
 * Listens to a button's Clicking event and plays the haptic that buttonType selects. It goes
 * through VibrationsManager, and without an instance of that nothing is played.
 */
using Glowmere.Engine.Ui.Controls;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Interface.Buttons;

/// <summary>Gives a button a haptic.</summary>
public sealed class ButtonExtensions : Component
{
    public required Button button;
    public AnimatedButtonSetup? animatedButton;
    public ButtonType buttonType;

    public enum ButtonType
    {
        Touch = 0,
        Success = 1,
        Animated = 2,
    }

    // Before the click's own listeners, since a purchase may turn the look to "cannot".
    protected override void OnWake() => button.Clicking += OnClick;

    private void OnClick()
    {
        var vibrations = VibrationsManager.Instance;
        switch (buttonType)
        {
            case ButtonType.Touch:
                vibrations?.SimpleTouch();
                break;
            case ButtonType.Success:
            // The guard reads the look at the moment of the click. An active one shares the
            // success pulses; an inactive one, or no animatedButton, falls to the unguarded case
            // below, so the order matters.
            case ButtonType.Animated when animatedButton is { IsActive: true }:
                vibrations?.Success();
                break;
            case ButtonType.Animated:
                vibrations?.Wrong();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(buttonType), buttonType, null);
        }
    }
}
