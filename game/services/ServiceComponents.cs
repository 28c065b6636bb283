/*
 * Attaches the service components to the entity that the caller passes in, in one fixed sequence.
 */
namespace Kobbler.Game;

/// <summary>The services' share of the main scene.</summary>
static class ServiceComponents
{
    public static void AddTo(Entity services)
    {
        services.Add<Session>();
        services.Add<Internet>();
        services.Add<GeoIP>();
        services.Add<AnalyticsManager>();
        services.Add<CloudProgress>();
        services.Add<MobileNotifications>();
        services.Add<RateApp>();
        services.Add<IronSourceManager>();
        services.Add<AdsManager>();
        // On creation this subscribes to CloudProgress.SignedIn. Without it, a sign-in would not
        // bring back the skins of achievements earned earlier, and other code would still grant
        // new ones through its static methods.
        services.Add<AchievementSkins>();
        services.Add<AchievementCollectXStars>();
        services.Add<AchievementKillXEnemies>();
        services.Add<AchievementDefeatBosses>();
        services.Add<AchievementGetAllGoldMedalsInEpisode>();
        services.Add<AchievementGetAllGoldClocksInEpisode>();
        services.Add<AchievementGetKilled5TimesInLevel>();
        services.Add<AchievementLevelTimer>();
        services.Add<LeaderboardTimeAttack>();
    }
}
