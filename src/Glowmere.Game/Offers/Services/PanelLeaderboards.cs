using Glowmere.Engine.Platform.Services;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Offers.Services;

/// <summary>The screen that the game lends to the local game services: the best score on each leaderboard.</summary>
public sealed class PanelLeaderboards : Component
{
    private const float RefreshSeconds = 1;

    public required LocalGameServices kit;
    public required Label earningsScore, earningsNote, clubbersScore;
    public required Term noScore, earningsRule;

    /// <summary>Takes the money that the score stands for.</summary>
    public required Term earningsWorth;

    protected override void OnEnabled() => Every(RefreshSeconds, Refresh, first: 0);

    protected override void OnDisabled() => kit.LeaderboardsClosed();

    private void Refresh()
    {
        var earnings = LocalGameServices.BestScore(PlayServicesManager.LifetimeEarningsBoard);
        earningsScore.Text = ScoreText(earnings);
        earningsNote.Text = earnings > 0
            ? earningsWorth.Format(NumbersTools.FormatShort(Math.Pow(10, earnings.Value / 100.0), decimals: false))
            : earningsRule.Text;
        clubbersScore.Text = ScoreText(LocalGameServices.BestScore(PlayServicesManager.ClubbersBoard));
    }

    private string ScoreText(long? score) => score is null ? noScore.Text : FormattableString.Invariant($"{score:N0}");
}
