using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Game.Interface.Offline;

/// <summary>One of the two caps on offline time, lit when it is the one that holds.</summary>
public sealed class ManagerBox : Component
{
    public required Label title, time;
    public required Node done;
    public required Widget background;
    public required Surface activeBackground, inactiveBackground;
    public required Color activeTitleColor, inactiveTitleColor, activeTimeColor, inactiveTimeColor;

    public void Setup(bool isActive)
    {
        title.Color = isActive ? activeTitleColor : inactiveTitleColor;
        time.Color = isActive ? activeTimeColor : inactiveTimeColor;
        background.Surface = isActive ? activeBackground : inactiveBackground;
        done.SetActive(isActive);
    }
}
