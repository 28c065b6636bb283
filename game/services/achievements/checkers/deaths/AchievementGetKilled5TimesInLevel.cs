/*
 * Maps each death event to an achievement number and tallies it in a dictionary that outlives
 * single attempts. Leaving a level records its index, and starting a different one clears the
 * tallies.
 */
namespace Kobbler.Game;

/// <summary>Counts deaths by cause over all attempts at one level. The fifth of a kind unlocks its achievement.</summary>
public sealed class AchievementGetKilled5TimesInLevel : Component
{
    const int Needed = 5;

    readonly Dictionary<int, int> deathsByAchievement = [];
    int countersLevel;

    protected override void OnCreate()
    {
        CharacterSwim.PlayerSwim += () => Count(11);
        // The event's flag picks between two achievements, so the two kinds of fall are tallied
        // apart.
        CharacterFall.PlayerFallen += up => Count(up ? 69 : 12);
        PlayerBall.PlayerKilledByBlade += () => Count(26);
        LineElectroEffector.PlayerKilledByVolume3Laser += () => Count(36);
        LineElectroEffector.PlayerKilledByVolume4AlienLaser += () => Count(68);
        CharacterCrush.PlayerCrushedWithHammerPress += () => Count(37);
        CharacterKillEffector.PlayerKilledByThornLine += () => Count(80);
        GameManager.LevelStarted += OnLevelStarted;
        GameManager.LevelExited += () => countersLevel = LevelIndex.Current;
    }

    void OnLevelStarted()
    {
        // Restarting the level that was last left keeps the tallies; with 3 deaths before, the
        // next one of that kind is the fourth.
        if (LevelIndex.Current != countersLevel)
        {
            deathsByAchievement.Clear();
        }
    }

    void Count(int achievement)
    {
        int counter = deathsByAchievement.GetValueOrDefault(achievement);
        // A full tally stops here, so the unlock is requested once until the tallies are cleared.
        if (counter == Needed)
        {
            return;
        }

        // Deaths while signed out are not counted, and don't use up the tally.
        if (!AchievementsAndLeaderboard.IsSignedIn)
        {
            Debug($"Ach {achievement} Counter signed out");
            return;
        }

        deathsByAchievement[achievement] = ++counter;
        Debug($"Ach {achievement} Counter {counter}/{Needed} set");
        if (counter == Needed)
        {
            AchievementsAndLeaderboard.UnlockAchievement(achievement);
        }
    }

    static void Debug(string text) => SRHelper.Debug("Achs Play", "Achievements", text);
}
