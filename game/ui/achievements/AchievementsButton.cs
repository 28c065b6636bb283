/*
 * Supplies the trophy icon and the screen to show, while the base class handles input blocking and
 * sign-in.
 */
namespace Kobbler.Game;

/// <summary>Opens the achievements screen.</summary>
public sealed class AchievementsButton : ServiceScreenButton
{
    public static Layout Layout(float size = 156) => new AchievementsButton().Round("trophy", new AchievementsImage(), size);

    protected override void ShowScreen() => AchievementsAndLeaderboard.ShowAchievementsUI();
}
