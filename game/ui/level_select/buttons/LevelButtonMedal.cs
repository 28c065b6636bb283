/*
 * Picks the medal art for one level button. LevelSelectMenu.Watch is given the update, which reads
 * the level from the LevelButton on the same entity.
 */
namespace Kobbler.Game;

/// <summary>Shows the medal that the player holds for a button's level in the current mode.</summary>
public sealed class LevelButtonMedal(Image medalImage) : Component
{
    static readonly string[] storyMedals = ["ui/medals#bronze", "ui/medals#silver", "ui/medals#gold"];
    static readonly string[] timeMedals = ["ui/medals#time-bronze", "ui/medals#time-silver", "ui/medals#time-gold"];

    public void UpdateButtonMedal()
    {
        int level = Get<LevelButton>().ButtonLevelIndex;
        int medal = TimeMode.IsActive ? TimeMedalsManager.GetLevelTimeMedal(level) : MedalsManager.GetLevelMedal(level);
        // Medals count from 1 and the arrays from 0, so 3 picks index 2, gold. Anything outside 1
        // to 3 hides the image and never reaches the array.
        medalImage.Enabled = medal is >= 1 and <= 3;
        medalImage.Art = medalImage.Enabled ? Art.Get((TimeMode.IsActive ? timeMedals : storyMedals)[medal - 1]) : null;
    }

    protected override void OnCreate() => LevelSelectMenu.Watch(UpdateButtonMedal);
}
