/*
 * Looks an achievement's id up in five fixed lists through GetCategory and passes its text to
 * SRHelper under the category found.
 */
namespace Kobbler.Game;

/// <summary>Sorts debug messages about achievements into the panel's six categories for them.</summary>
public static class SRHelperAchs
{
    static readonly int[] AchsTime = [38, 39, 40];
    static readonly int[] AchsLevel = [47, 48, 49, 9, 41, 70, 42, 43, 44, 46, 78];
    static readonly int[] AchsEpisode = [14, 15, 16, 60, 72, 56, 57, 58, 59, 71];
    static readonly int[] AchsStars = [53, 54, 55];
    static readonly int[] AchsEnemies = [50, 51, 52];

    public static void Debug(int achievement, string text) => SRHelper.Debug(GetCategory(achievement), "Achievements", text);

    /// <summary>
    /// No id stands in two lists, so the order of the tests does not matter. An id in none of them,
    /// such as 45, falls through to Achs Play.
    /// </summary>
    public static string GetCategory(int achievement) =>
        AchsEnemies.Contains(achievement) ? "Achs Enemies"
        : AchsStars.Contains(achievement) ? "Achs Stars"
        : AchsEpisode.Contains(achievement) ? "Achs Episode"
        : AchsLevel.Contains(achievement) ? "Achs Level"
        : AchsTime.Contains(achievement) ? "Achs Time"
        : "Achs Play";
}
