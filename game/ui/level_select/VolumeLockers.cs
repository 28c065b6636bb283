namespace Kobbler.Game;

/// <summary>Which volumes and levels the player may enter: all of them, in both modes.</summary>
public static class VolumeLockers
{
    public static int GetMaxTimeVolumeUnlocked() => LevelIndex.MaxVolume;
}
