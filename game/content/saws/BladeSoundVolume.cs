namespace Kobbler.Game;

/// <summary>Makes the saws heard along one stretch of a level, and not beyond it. It stands between its inner borders.</summary>
public sealed class BladeSoundVolume : Component
{
    public const float ForceFadeOutTime = 1.5f;

    const float UpdateDeltaTime = 0.1f;
    const float FadeInTime = 2;
    const float FadeInRatio = 0.1f;
    const float KillFadeOutTime = 0.5f;

    /// <summary>An attempt that begins at this checkpoint or a later one hears no saws.</summary>
    [Authored] int muteCheckpointIndex;
    [Authored] Entity leftBorderVolume1 = null!;
    [Authored] Entity leftBorderVolume0 = null!;
    [Authored] Entity rightBorderVolume1 = null!;
    [Authored] Entity rightBorderVolume0 = null!;

    float fadeRatio;
    bool isFadeOut;

    public void ForceFadeIn() => (fadeRatio, isFadeOut) = (FadeInRatio, false);

    public void ForceFadeOut() => isFadeOut = true;

    public float GetVolume(float listenerPositionX)
    {
        (float x, float left0, float left1) = (listenerPositionX, leftBorderVolume0.Position.X, leftBorderVolume1.Position.X);
        (float right1, float right0) = (rightBorderVolume1.Position.X, rightBorderVolume0.Position.X);
        if (x <= left0 || x >= right0)
        {
            return 0;
        }

        if (x >= left1 && x <= right1)
        {
            return 1;
        }

        return x < Entity.Position.X ? (x - left0) / (left1 - left0) : (right0 - x) / (right0 - right1);
    }

    // The group keeps its volume from level to level, so it is silenced until there is a listener to measure from.
    protected override void OnCreate() => Audio.FadeGroup(BladeSound.Group, 0, 0);

    protected override void OnStart()
    {
        if (CheckpointIndex.Current < muteCheckpointIndex)
        {
            fadeRatio = FadeInRatio;
            Run(FollowListener());
        }
    }

    protected override void OnUpdate() =>
        fadeRatio = Maths.Clamp01(fadeRatio + Clock.Delta / (isFadeOut ? -ForceFadeOutTime : FadeInTime));

    IEnumerable<Wait> FollowListener()
    {
        while (PlayerBalls.AliveCount > 0)
        {
            Audio.FadeGroup(BladeSound.Group, GetVolume(AudioListenerPosition.CurrentPosition.X) * fadeRatio, 0);
            yield return Wait.Seconds(UpdateDeltaTime);
        }

        Audio.FadeGroup(BladeSound.Group, 0, KillFadeOutTime);
    }
}
