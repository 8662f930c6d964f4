using Glowmere.Engine.Platform.Services;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Offers.Services;

/// <summary>Signs the player in to the game services, and keeps the two leaderboards up to date.</summary>
public sealed class PlayServicesManager : Singleton<PlayServicesManager>
{
    public const string LifetimeEarningsBoard = "leaderboard_lifetime_earnings_oom";
    public const string ClubbersBoard = "leaderboard_total_clubbers";

    private const float SecondsBetweenReports = 15;

    public required Currency money;
    public required StatsSO stats;

    public static bool UserAuthenticated => Kit.IsAuthenticated;

    private static IGameServices Kit => Host.Current.GameServices;

    private static bool CanReport => KelmSaveManager.Instance is { SaveLoaded: true } && UserAuthenticated;

    public static void ShowLeadearbordsUi()
    {
        if (!UserAuthenticated)
            Kit.Authenticate();
        Kit.ShowLeaderboards(() => Log.Info("Leaderboards UI closed"));
    }

    public void Init() => Kit.Authenticate();

    public void SignOut() => Kit.SignOut();

    public void OpenLeaderboards()
    {
        if (UserAuthenticated)
            Kit.ShowLeaderboards();
        else
            Init();
    }

    public void ReportScore(string leaderboardId, long score) =>
        Submit(leaderboardId, score, "Request to submit score", Log.Warning);

    public void ReportLifetimeEarnings()
    {
        if (!CanReport)
            return;

        var score = NumbersTools.ToOoM(money.LifeTimeEarnings);
        Log.Info($"Report Lifetime Earnings OoM {score}");
        Submit(LifetimeEarningsBoard, score, $"Request to submit score {LifetimeEarningsBoard}", Log.Info);
    }

    public void ReportClubbers()
    {
        if (!CanReport)
            return;

        Log.Info(FormattableString.Invariant($"Report Clubbers {stats.ClubbersCount}"));
        Submit(ClubbersBoard, (long)stats.ClubbersCount, $"Request to submit score {ClubbersBoard}", Log.Info);
    }

    public void OnAuthStatusChange(AuthChange change)
    {
        if (change.Error is not null)
        {
            Log.Error("Failed login with error : " + change.Error);
            return;
        }

        Log.Info("Received auth status change event");
        Log.Info($"Auth status: {change.Status}");
        if (change.Status == AuthStatus.SignedIn)
            Log.Info("Local player: " + change.LocalPlayer);
    }

    protected override void OnEnabled() => Kit.AuthStatusChanged += OnAuthStatusChange;

    protected override void OnStart()
    {
        Every(SecondsBetweenReports, () =>
        {
            ReportLifetimeEarnings();
            ReportClubbers();
        });
        Init();
    }

    protected override void OnDisabled() => Kit.AuthStatusChanged -= OnAuthStatusChange;

    private static void Submit(string leaderboardId, long score, string request, Action<string> logFailure) =>
        Kit.ReportScore(leaderboardId, score, error =>
        {
            if (error is null)
                Log.Info($"{request} finished successfully.");
            else
                logFailure($"{request} failed with error: {error}");
        });
}
