namespace Kobbler.Game;

/// <summary>Shows the level buttons of a volume that may be entered, as every volume may.</summary>
public sealed class VolumeLocker(int volumeIndex, Widget unlockedObject, Widget lockedObject) : Component
{
    protected override void OnCreate() => LevelSelectMenu.Watch(() =>
    {
        unlockedObject.Entity.Active = VolumeLockers.IsCurrentModeVolumeUnlocked(volumeIndex);
        lockedObject.Entity.Active = !unlockedObject.Entity.Active;
    });
}
