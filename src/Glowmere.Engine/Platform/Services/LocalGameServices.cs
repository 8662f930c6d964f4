using System.Globalization;

namespace Glowmere.Engine.Platform.Services;

/// <summary>
/// Game services for a machine that has none: signing in needs no account, the best scores stay in the preference
/// store, and the game lends the screen that shows them.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    private const string PlayerName = "This machine";

    private Action? whenClosed;

    public event Action<AuthChange>? AuthStatusChanged;

    /// <summary>The game answers by showing its screen, and calls <see cref="LeaderboardsClosed"/> after.</summary>
    public event Action? LeaderboardsWanted;

    public bool IsAuthenticated { get; private set; }

    /// <summary>Absent until a score was reported.</summary>
    public static long? BestScore(string leaderboardId) =>
        long.TryParse(Host.Current.Preferences.GetText(leaderboardId), CultureInfo.InvariantCulture, out var best)
            ? best
            : null;

    public void Authenticate() => Become(new AuthChange(AuthStatus.SignedIn, PlayerName));

    public void SignOut() => Become(new AuthChange(AuthStatus.SignedOut));

    public void ReportScore(string leaderboardId, long score, Action<string?> completed)
    {
        if (IsAuthenticated && !(BestScore(leaderboardId) >= score))
            Host.Current.Preferences.Set(leaderboardId, score.ToString(CultureInfo.InvariantCulture));
        completed(IsAuthenticated ? null : "Nobody is signed in.");
    }

    public void ShowLeaderboards(Action? closed = null)
    {
        LeaderboardsWanted?.Invoke();
        whenClosed = closed;
    }

    public void LeaderboardsClosed()
    {
        whenClosed?.Invoke();
        whenClosed = null;
    }

    private void Become(AuthChange change)
    {
        IsAuthenticated = change.Status == AuthStatus.SignedIn;
        AuthStatusChanged?.Invoke(change);
    }
}
