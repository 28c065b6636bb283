namespace Kobbler.Game;

/// <summary>The player's account, achievements and leaderboard. Every completion comes later, on the main thread.</summary>
public interface IGameService
{
    bool IsAuthenticated { get; }

    void Activate(bool savedGames, bool debugLog);

    void Authenticate(SignInMode mode, Action<ServiceStatus> done);

    void SignOut();

    void Unlock(string achievementId, Action<bool> done);

    /// <summary>A count that is already higher stays as it is.</summary>
    void SetStepsAtLeast(string achievementId, int steps, Action<bool> done);

    void ReportScore(string leaderboardId, long score, Action<bool> done);

    void LoadAchievements(Action<IReadOnlyList<(string Id, bool Completed)>> done);

    void ShowAchievements(Action<ServiceStatus> done);

    void ShowLeaderboard(string leaderboardId, Action<ServiceStatus> done);
}
