using Glowmere.Engine.Ui;
using Glowmere.Game.Interface.Display;

namespace Glowmere.Content.Screens.Kit.Frames;

/// <summary>The upright column in the middle of the screen, in which panels stand.</summary>
public sealed class ScreenColumn : Widget
{
    public ScreenColumn() => Add(new UiScaller { rectTransform = this });
}
