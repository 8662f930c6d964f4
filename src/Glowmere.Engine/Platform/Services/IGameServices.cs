namespace Glowmere.Engine.Platform.Services;

/// <summary>The platform's sign-in and leaderboards.</summary>
public interface IGameServices
{
    event Action<AuthChange>? AuthStatusChanged;

    bool IsAuthenticated { get; }

    /// <summary>May ask the player.</summary>
    void Authenticate();

    void SignOut();

    /// <summary>Calls back with the description of an error, or with none.</summary>
    void ReportScore(string leaderboardId, long score, Action<string?> completed);

    /// <summary>Shows the scores of all time.</summary>
    void ShowLeaderboards(Action? closed = null);
}
