using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Interface.Display;

/// <summary>Shows the city's profit multiplier, as it is when this is enabled.</summary>
public sealed class CityProfitsText : Component
{
    public required PrestigeData prestigeData;
    public required Label text;

    protected override void OnEnabled() =>
        text.Text = "<sprite=3>x" + NumbersTools.FormatShort(prestigeData.PrestigeMultiplier, false);
}
