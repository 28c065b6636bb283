/*
 * A coroutine started at creation samples the conveyor's speed every tenth of a second, and ends
 * for good once the conveyor or the sound is missing or dead.
 */
namespace Kobbler.Game;

/// <summary>Makes a conveyor's rattle louder and higher the faster it runs.</summary>
public sealed class ConveyorSpeedSound : Component
{
    const float UpdateDeltaTime = 0.1f;
    const float MaxSpeed = 5;
    const float MinVolume = 0.3f;
    const float MinPitch = 0.9f;

    [Authored] ConveyorEffector? conveyorEffector;
    [Authored] LoopedSound? loopedSound;

    protected override void OnCreate() => Run(FollowSpeed());

    IEnumerable<Wait> FollowSpeed()
    {
        while (conveyorEffector is { IsAlive: true } && loopedSound is { IsAlive: true })
        {
            // Direction is ignored: a speed of -2.5 gives 0.5, so volume 0.65 and pitch 0.95.
            float ratio = Math.Min(Math.Abs(conveyorEffector.Speed) / MaxSpeed, 1);
            loopedSound.SetVolume(Maths.Lerp(MinVolume, 1, ratio));
            loopedSound.SetPitch(Maths.Lerp(MinPitch, 1, ratio));
            yield return Wait.Seconds(UpdateDeltaTime);
        }
    }
}
