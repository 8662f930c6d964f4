using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Game.Interface.Variants;

/// <summary>Shows the text for the platform's store. A desktop counts as Android.</summary>
public sealed class LocalizeTextBasedOnPlatform : Component
{
    public required Label text;
    public required Term gpLoc;
    public required Term appleLoc;

    protected override void OnEnabled() => text.Text = gpLoc.Text;
}
