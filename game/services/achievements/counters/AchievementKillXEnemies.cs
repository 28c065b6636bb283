namespace Kobbler.Game;

/// <summary>Counts the enemies killed in a level, and adds them to the saved total when it is passed.</summary>
public sealed class AchievementKillXEnemies : Component
{
    static int levelEnemies;

    public static int TotalEnemies
    {
        get => SavedValues.TotalEnemies;
        set => SavedValues.TotalEnemies = value;
    }

    /// <summary>True when there was something to add.</summary>
    public static bool ImproveTotalEnemies()
    {
        if (LevelIndex.CurrentIsBoss)
        {
            levelEnemies = GetBossLevelEnemies();
        }

        if (levelEnemies <= 0)
        {
            return false;
        }

        TotalEnemies += levelEnemies;
        UpdateAchievements();
        return true;
    }

    protected override void OnCreate()
    {
        GameManager.LevelStarted += OnLevelStarted;
        CharacterHealth.CharacterKilled += OnCharacterKilled;
        BombBox.BombBoxKilledOnDestroy += () => levelEnemies++;
        CloudProgress.SignedIn += UpdateAchievements;
        CloudProgressDataSync.TotalEnemiesImproved += UpdateAchievements;
    }

    // A boss's helpers may come without end, so a boss level is worth a fixed count.
    static int GetBossLevelEnemies() => LevelIndex.CurrentVolume switch
    {
        1 => 6,
        2 or 3 => 4,
        4 or 5 => 1,
        _ => 0,
    };

    static void OnLevelStarted() =>
        levelEnemies = LevelIndex.CurrentIsBoss || CheckpointIndex.Current == 0 ? 0 : TakenObjects.LevelEnemies;

    static void OnCharacterKilled(Entity character)
    {
        if (!LevelIndex.CurrentIsBoss && Tag.IsAchievementEnemy(character.Tag))
        {
            levelEnemies++;
        }
    }

    static void UpdateAchievements()
    {
        AchievementsAndLeaderboard.SetAchievementSteps(50, TotalEnemies);
        AchievementsAndLeaderboard.SetAchievementSteps(51, TotalEnemies);
        AchievementsAndLeaderboard.SetAchievementSteps(52, TotalEnemies);
    }
}
