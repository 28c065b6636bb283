namespace Kobbler.Game;

/// <summary>A hum that fades in with the level, is heard only near its source, and fades out when the ball dies.</summary>
public sealed class LoopedSound : SoundVolume
{
    const float FadeInTime = 2;
    const float FadeOutTime = 0.5f;
    const float UpdateDeltaTime = 0.1f;

    [Authored] string soundName = null!;
    [Authored] bool muteOnStart;

    /// <summary>An attempt that begins at this checkpoint or a later one never plays it; 0 for none.</summary>
    [Authored] int muteCheckpointIndex;

    Sound? playingSound;
    float fadeInVolumeRatio;
    float manualVolumeRatio;

    public bool IsPlaying { get; private set; }

    float ResultVolume => fadeInVolumeRatio * manualVolumeRatio * GetVolume();

    public void SetVolume(float volume) => manualVolumeRatio = volume;

    public void SetPitch(float pitch) => playingSound?.Pitch = pitch;

    protected override void OnCreate()
    {
        IsPlaying = muteCheckpointIndex == 0 || CheckpointIndex.Current < muteCheckpointIndex;
        manualVolumeRatio = muteOnStart ? 0 : 1;
    }

    protected override void OnStart()
    {
        if (IsPlaying)
        {
            playingSound = Audio.Play(soundName, ResultVolume, Entity);
            Run(FollowListener(playingSound));
        }
    }

    protected override void OnUpdate() => fadeInVolumeRatio = Math.Min(1, fadeInVolumeRatio + Clock.Delta / FadeInTime);

    IEnumerable<Wait> FollowListener(Sound sound)
    {
        while (PlayerBalls.AliveCount > 0)
        {
            sound.Volume = ResultVolume;
            yield return Wait.Seconds(UpdateDeltaTime);
        }

        sound.FadeOut(FadeOutTime);
    }
}
