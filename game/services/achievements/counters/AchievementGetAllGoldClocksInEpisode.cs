/*
 * Reports a volume's gold time medals when their number improves, locally or by cloud sync, and
 * those of the whole list after sign-in.
 */
namespace Kobbler.Game;

/// <summary>Reports each volume's gold time medals.</summary>
public sealed class AchievementGetAllGoldClocksInEpisode : AchievementGoldInEpisode
{
    /// <summary>
    /// The position is the volume minus 1, so volume 5 reports to 71; the length limits which
    /// volumes UpdateVolume accepts.
    /// </summary>
    protected override IReadOnlyList<int> VolumeAchievements { get; } = [56, 57, 58, 59, 71];

    protected override int CountGold(int volume) => TimeMedalsManager.GetGoldTimeMedalsInVolume(volume);

    protected override void OnCreate()
    {
        TimeMedalsManager.GoldTimeMedalsImprovedInVolume += UpdateVolume;
        CloudProgressDataSync.GoldTimeMedalsImprovedInVolume += UpdateVolume;
        CloudProgress.SignedIn += UpdateAllVolumes;
    }
}
