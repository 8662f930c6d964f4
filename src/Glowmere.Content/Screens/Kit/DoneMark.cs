using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Kit;

/// <summary>A tick that stands where a buy button was.</summary>
public sealed class DoneMark : Widget
{
    public DoneMark()
    {
        Width = 160;
        Add(new Picture(new Sprite("check"))
        {
            Side = 100,
            Padding = 22,
            Surface = Theme.Track,
            Tint = Theme.CanBuy.Top,
        });
    }
}
