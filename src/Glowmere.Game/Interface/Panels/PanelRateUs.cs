using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using static Glowmere.Game.Foundation.NumbersTools;

namespace Glowmere.Game.Interface.Panels;

/// <summary>Reminds the player of what the club has achieved, and asks for a rating.</summary>
public sealed class PanelRateUs : Component
{
    public required StatsSO stats;
    public required Currency money;
    public required Label description;
    public required Term rateDescription;

    public void Rate() => stats.Rate();

    protected override void OnEnabled()
    {
        Log.Info(rateDescription.Text);
        description.Text = rateDescription.Format(
            "<sprite=3> " + FormatShort(money.LifeTimeEarnings, false), FormatShort(stats.ClubbersCount, false));
    }
}
