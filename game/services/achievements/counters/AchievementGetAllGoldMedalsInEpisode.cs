/*
 * Feeds gold score medal counts to the base class: one volume on a local or synced improvement,
 * the whole list on sign-in.
 */
namespace Kobbler.Game;

/// <summary>Reports each volume's gold score medals.</summary>
public sealed class AchievementGetAllGoldMedalsInEpisode : AchievementGoldInEpisode
{
    /// <summary>
    /// Entry 0 belongs to volume 1, so volume 4 reports to 60; an inserted entry would shift the
    /// later volumes.
    /// </summary>
    protected override IReadOnlyList<int> VolumeAchievements { get; } = [14, 15, 16, 60, 72];

    protected override int CountGold(int volume) => MedalsManager.GetGoldMedalsInVolume(volume);

    protected override void OnCreate()
    {
        MedalsManager.GoldMedalsImprovedInVolume += UpdateVolume;
        CloudProgressDataSync.GoldMedalsImprovedInVolume += UpdateVolume;
        CloudProgress.SignedIn += UpdateAllVolumes;
    }
}
