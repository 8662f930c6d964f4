using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;

namespace Glowmere.Game.Interface.Display;

/// <summary>Shows the city's name, as it is when this is enabled.</summary>
public sealed class CityNameText : Component
{
    public required PrestigeData prestigeData;
    public required Label text;

    protected override void OnEnabled() => text.Text = prestigeData.CurrentCity.Name;
}
