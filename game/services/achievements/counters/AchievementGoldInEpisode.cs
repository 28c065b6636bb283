namespace Kobbler.Game;

/// <summary>One achievement a volume, whose steps are the volume's gold medals of one kind.</summary>
public abstract class AchievementGoldInEpisode : Component
{
    protected abstract IReadOnlyList<int> VolumeAchievements { get; }

    protected abstract int CountGold(int volume);

    protected void UpdateVolume(int volume)
    {
        if (volume >= 1 && volume <= VolumeAchievements.Count)
        {
            AchievementsAndLeaderboard.SetAchievementSteps(VolumeAchievements[volume - 1], CountGold(volume));
        }
    }

    protected void UpdateAllVolumes()
    {
        for (int volume = 1; volume <= VolumeAchievements.Count; volume++)
        {
            UpdateVolume(volume);
        }
    }
}
