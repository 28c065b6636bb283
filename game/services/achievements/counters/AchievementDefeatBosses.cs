/*
 * Turns boss wins into achievement steps, reading the wins from the level medals instead of
 * keeping a count. OnStoryBossDefeated reports a fresh win, and UpdateAchievements repeats the
 * report after sign-in or a cloud sync. The static flawlessVictory flag is set when a boss level
 * starts, cleared by damage to a player and read at the win.
 */
namespace Kobbler.Game;

/// <summary>The achievements for beating bosses 1 to 4, and for beating the first three unhurt.</summary>
public sealed class AchievementDefeatBosses : Component
{
    const int ThreeBosses = 9;
    const int Flawless = 41;
    const int MoonBoss = 70;

    static bool flawlessVictory;

    public static void OnStoryBossDefeated(int volume)
    {
        if (volume is >= 1 and <= 3)
        {
            // The steps come from the medals, so this win counts only if its medal is already
            // recorded.
            AchievementsAndLeaderboard.SetAchievementSteps(ThreeBosses, GetBossDefeatedSteps());
            if (flawlessVictory)
            {
                // The product must be among the levels listed for 41 in
                // AchievementSaves.PartLevels (15, 30, 45), or the part is not counted.
                AchievementSaves.SetAchievementForLevelStep(Flawless, LevelIndex.LevelsInVolume * volume);
            }
        }
        else if (volume == 4)
        {
            AchievementsAndLeaderboard.UnlockAchievement(MoonBoss);
        }
    }

    protected override void OnCreate()
    {
        GameManager.LevelStarted += OnLevelStarted;
        CharacterHealth.CharacterDamaged += OnCharacterDamaged;
        CloudProgress.SignedIn += UpdateAchievements;
        CloudProgressDataSync.BossDefeatedImproved += UpdateAchievements;
    }

    static bool IsBossDefeated(int volume) => MedalsManager.GetLevelMedal(LevelIndex.LevelsInVolume * volume) > 0;

    static int GetBossDefeatedSteps() => Enumerable.Range(1, 3).Count(IsBossDefeated);

    static void OnLevelStarted()
    {
        if (LevelIndex.CurrentIsBoss)
        {
            // A start from a later checkpoint makes this false even if no damage follows.
            flawlessVictory = CheckpointIndex.Current == 0;
        }
    }

    static void OnCharacterDamaged(Entity character, int health)
    {
        if (LevelIndex.CurrentIsBoss && Tag.IsPlayer(character))
        {
            flawlessVictory = false;
        }
    }

    static void UpdateAchievements()
    {
        int steps = GetBossDefeatedSteps();
        if (steps > 0)
        {
            AchievementsAndLeaderboard.SetAchievementSteps(ThreeBosses, steps);
        }

        if (IsBossDefeated(4))
        {
            AchievementsAndLeaderboard.UnlockAchievement(MoonBoss);
        }
    }
}
