/*
 * Answers the game's sign-in, achievement and score requests from a LocalProfile. Activate must
 * come before Authenticate, and reports are refused until a sign-in has succeeded. A report
 * changes the profile in memory at once; its answer goes through Later.Do and then waits for the
 * profile to be saved. The two screens are opened by the names under which
 * LocalServices.AddScreens defines them.
 */
namespace Kobbler.Game;

/// <summary>The game service as a profile on this machine. The silent sign-in succeeds unless the player has signed out.</summary>
public sealed class LocalGameService(LocalProfile profile) : IGameService
{
    bool active;

    /// <summary>An achievement has just been completed, for the first time.</summary>
    public event Action<AchievementDefinition> Completed = _ => { };

    public LocalProfile Profile => profile;

    public bool IsAuthenticated { get; private set; }

    public void Activate(bool savedGames, bool debugLog) => active = true;

    public void Authenticate(SignInMode mode, Action<ServiceStatus> done) => Later.Do(() =>
    {
        // A silent sign-in respects an earlier sign-out, while PromptIfNeeded overrides it.
        // Success then clears the mark, so later silent sign-ins work again.
        IsAuthenticated = active && (mode == SignInMode.PromptIfNeeded || !profile.SignedOut);
        if (IsAuthenticated)
        {
            profile.SignedOut = false;
            Runtime.Launch(profile.Save());
        }

        done(IsAuthenticated ? ServiceStatus.Success : ServiceStatus.NotSignedIn);
    });

    public void SignOut()
    {
        IsAuthenticated = false;
        profile.SignedOut = true;
        Runtime.Launch(profile.Save());
    }

    /// <summary>
    /// Refuses an unknown id and an achievement counted in steps; SetStepsAtLeast refuses the
    /// opposite kind.
    /// </summary>
    public void Unlock(string achievementId, Action<bool> done) =>
        Answer(AchievementCatalogue.Find(achievementId) is { IsIncremental: false } achievement && Raise(achievement, 1), done);

    public void SetStepsAtLeast(string achievementId, int steps, Action<bool> done) =>
        Answer(AchievementCatalogue.Find(achievementId) is { IsIncremental: true } achievement && Raise(achievement, steps), done);

    public void ReportScore(string leaderboardId, long score, Action<bool> done)
    {
        bool accepted = IsAuthenticated && leaderboardId == AchievementsAndLeaderboardGooglePlay.LeaderboardId;
        if (accepted)
        {
            // The lowest time is kept; with none yet, the score is compared with itself and
            // stored.
            profile.BestTotalMilliseconds = Math.Min(score, profile.BestTotalMilliseconds ?? score);
        }

        Answer(accepted, done);
    }

    public void LoadAchievements(Action<IReadOnlyList<(string Id, bool Completed)>> done) =>
        Later.Do(() => done(IsAuthenticated ? [.. AchievementCatalogue.All.Select(a => (a.Id, profile.HasCompleted(a)))] : []));

    public void ShowAchievements(Action<ServiceStatus> done) => Show("AchievementsPopup", done);

    public void ShowLeaderboard(string leaderboardId, Action<ServiceStatus> done) => Show("LeaderboardPopup", done);

    /// <summary>
    /// Steps only rise, up to the total: with 30 of 100 held, a report of 20 changes nothing and
    /// one of 250 stores 100. A report that changes nothing is still accepted, so the result tells
    /// only whether the player is signed in.
    /// </summary>
    bool Raise(AchievementDefinition achievement, int steps)
    {
        if (IsAuthenticated && !profile.HasCompleted(achievement) && steps > profile.StepsOf(achievement))
        {
            profile.Steps[achievement.Index] = Math.Min(steps, achievement.TotalSteps);
            if (profile.HasCompleted(achievement))
            {
                Later.Do(() => Completed(achievement));
            }
        }

        return IsAuthenticated;
    }

    // Saving a frame later makes one write of all the reports of a pass.
    void Answer(bool accepted, Action<bool> done) => Later.Do(() => Runtime.Launch(AnswerOnceSaved(accepted, done)));

    /// <summary>
    /// A refused report answers false without saving; an accepted one answers false if the write
    /// fails, though the profile in memory keeps the change.
    /// </summary>
    async Task AnswerOnceSaved(bool accepted, Action<bool> done) => done(accepted && await profile.Save());

    void Show(string screen, Action<ServiceStatus> done) => Later.Do(() =>
    {
        if (IsAuthenticated)
        {
            // Comes before the popup, whose ServiceScreen calls EnableAfterPrepare as soon as it
            // is enabled.
            BlurEffect.PrepareWithBlock();
            Popups.Show(screen);
        }

        done(IsAuthenticated ? ServiceStatus.Success : ServiceStatus.NotSignedIn);
    });
}
