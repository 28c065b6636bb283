/*
 * Answers by comparing a volume's number with the highest one open in the current mode. Both modes
 * take that number from LevelIndex.MaxVolume, so a change to either maximum reaches the checks for
 * volumes and levels alike.
 */
namespace Kobbler.Game;

/// <summary>Which volumes and levels the player may enter: all of them, in both modes.</summary>
public static class VolumeLockers
{
    public static bool IsStoryVolumeUnlocked(int volume) => volume <= GetMaxStoryVolumeUnlocked();

    public static bool IsTimeVolumeUnlocked(int volume) => volume <= GetMaxTimeVolumeUnlocked();

    public static bool IsCurrentModeVolumeUnlocked(int volume) =>
        TimeMode.IsActive ? IsTimeVolumeUnlocked(volume) : IsStoryVolumeUnlocked(volume);

    /// <summary>
    /// A level has no lock of its own and is open when its volume is.
    /// </summary>
    public static bool IsCurrentModeLevelUnlocked(int level) => IsCurrentModeVolumeUnlocked(LevelIndex.LevelToVolume(level));

    public static int GetCurrentModeMaxVolumeUnlocked() =>
        TimeMode.IsActive ? GetMaxTimeVolumeUnlocked() : GetMaxStoryVolumeUnlocked();

    public static int GetMaxStoryVolumeUnlocked() => LevelIndex.MaxVolume;

    public static int GetMaxTimeVolumeUnlocked() => LevelIndex.MaxVolume;
}
