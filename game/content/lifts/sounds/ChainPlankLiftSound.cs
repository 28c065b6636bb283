/*
 * Every tenth of a second, a coroutine moves the loop's volume towards the body's speed as a share
 * of maxVelocity, until the body or the sound is gone.
 */
namespace Kobbler.Game;

/// <summary>Lets the rattle of a lift's chain swell and die with the plank's speed.</summary>
public sealed class ChainPlankLiftSound : Component
{
    const float UpdateDeltaTime = 0.1f;

    [Authored] float maxVelocity = 1;
    [Authored] float minVolume = 0.2f;
    [Authored] float fadeInTime = 0.5f;
    [Authored] float fadeOutTime = 0.5f;
    [Authored] Body? moveBody;
    float volume;

    protected override void OnStart()
    {
        if (Find<LoopedSound>() is { IsPlaying: true } loopedSound)
        {
            Run(FollowSpeed(loopedSound));
        }
    }

    IEnumerable<Wait> FollowSpeed(LoopedSound loopedSound)
    {
        while (moveBody is { IsAlive: true } && loopedSound.IsAlive)
        {
            float target = Maths.Clamp01(moveBody.Velocity.Length() / maxVelocity);
            float fadeTime = target > volume ? fadeInTime : fadeOutTime;
            // A full change from 0 to 1 takes fadeTime seconds: at 0.5, each pass moves at most
            // 0.2. Zero skips the division and jumps to the target.
            volume = fadeTime > 0 ? Maths.MoveTowards(volume, target, UpdateDeltaTime / fadeTime) : target;
            // Only the output is silenced; the stored volume keeps building below minVolume, so a
            // fade-in can climb past it.
            loopedSound.SetVolume(volume > minVolume ? volume : 0);
            yield return Wait.Seconds(UpdateDeltaTime);
        }
    }
}
