namespace Kobbler.Game;

/// <summary>The sphere is lost, or has stopped short of the gate's button, with the ball not yet through.</summary>
public sealed class PlayerSadLevel44Sphere : PlayerSadDetector
{
    const float StillSpeed = 0.2f;

    [Authored] PlayerTrigger playerTrigger = null!;
    [Authored] ObjectTrigger objectTrigger = null!;
    [Authored] ObjectTrigger objectTriggerSmall = null!;
    [Authored] Body? sphereBody;
    [Authored] BigHoldButton bigHoldButton = null!;

    protected override bool IsHopeless => playerTrigger.AllAlivePlayersOutside && (objectTrigger.IsObjectOutsideOrDestroyed || HasStopped);

    bool HasStopped => objectTriggerSmall.IsObjectInside
        && !bigHoldButton.IsHold
        && sphereBody is { IsAlive: true }
        && Math.Abs(sphereBody.Velocity.X) < StillSpeed;
}
