namespace Kobbler.Tests;

/// <summary>What the player of this run has earned, as the stored records have it.</summary>
static class Feats
{
    /// <summary>The achievement is complete or, if it is earned level by level, this level's part of it is.</summary>
    public static bool IsEarned(int achievement, int level)
    {
        if (AchievementSaves.PartLevels.TryGetValue(achievement, out int[]? levels))
        {
            return levels.Contains(level) && SavedValues.GetAchievementForLevel(achievement, level);
        }

        var profile = ((LocalGameService)OnlineServices.Current.GameService).Profile;
        var definition = AchievementCatalogue.Get(achievement);

        // Each of the first three bosses is a step, but has no saved part: its medal is the record.
        return achievement == 9
            ? level is 15 or 30 or 45 && MedalsManager.GetLevelMedal(level) > 0 && profile.StepsOf(definition) > 0
            : profile.HasCompleted(definition);
    }
}
