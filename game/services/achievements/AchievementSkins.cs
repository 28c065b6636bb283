/*
 * Ties a few achievements to player skins and unlocks a skin by one of two paths. Fresh reports
 * come in through ProcessUnlockAchievement or ProcessSetAchievementSteps and are measured against
 * the required steps. After a sign-in, loaded achievements arrive at CheckCompletedAchievement by
 * store identifier instead.
 */
namespace Kobbler.Game;

/// <summary>Grants the skins that reward achievements, and gives them back after a sign-in.</summary>
public sealed class AchievementSkins : Component
{
    static readonly Dictionary<int, (int Steps, int Skin)> skinAchievements = new()
    {
        [9] = (Steps: 3, Skin: 6),
        [13] = (Steps: 1, Skin: 8),
        [14] = (Steps: 15, Skin: 4),
        [15] = (Steps: 15, Skin: 3),
        [16] = (Steps: 15, Skin: 7),
    };

    public static bool IsAchievementWithSkin(int achievement) => skinAchievements.ContainsKey(achievement);

    /// <summary>
    /// An achievement without a skin gives 0, as does GetAchievementSkin, so ask
    /// IsAchievementWithSkin first.
    /// </summary>
    public static int GetAchievementStepsToUnlock(int achievement) => skinAchievements.GetValueOrDefault(achievement).Steps;

    public static int GetAchievementSkin(int achievement) => skinAchievements.GetValueOrDefault(achievement).Skin;

    public static bool IsSkinUnlocked(int skin) => SavedValues.GetSkinUnlocked(skin);

    /// <summary>
    /// Counts as one step, which among the listed achievements is enough only for 13.
    /// </summary>
    public static void ProcessUnlockAchievement(int achievement) => ProcessSetAchievementSteps(achievement, 1);

    public static void ProcessSetAchievementSteps(int achievement, int steps)
    {
        int skin = GetAchievementSkin(achievement);
        // The first test matters for unlisted achievements: a report of 0 steps would otherwise
        // equal their default of 0 and go on to skin 0.
        if (IsAchievementWithSkin(achievement) && steps == GetAchievementStepsToUnlock(achievement) && !IsSkinUnlocked(skin))
        {
            PlayerSkins.UnlockSkin(skin, false);
        }
    }

    /// <summary>Unlocks the skin of an achievement that was earned earlier, without the new-ball label.</summary>
    public static void CheckCompletedAchievement(string achievementId)
    {
        foreach (var (achievement, (_, skin)) in skinAchievements)
        {
            // In a build without identifiers GetId gives null, so no real identifier matches.
            if (AchievementIds.GetId(achievement) == achievementId && !IsSkinUnlocked(skin))
            {
                SRHelper.DebugLog("Player Skins", "Info", $"Skin {skin} will be unlocked by loaded achievement {achievement}");
                PlayerSkins.UnlockSkin(skin, true);
            }
        }
    }

    protected override void OnCreate() => CloudProgress.SignedIn += AchievementsAndLeaderboard.LoadAchievements;
}
