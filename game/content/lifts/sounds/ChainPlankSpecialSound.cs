namespace Kobbler.Game;

/// <summary>A clank that is heard only while the ball is near enough.</summary>
public abstract class ChainPlankSpecialSound : Component
{
    [Authored] PlayerTrigger? playerTrigger;
    [Authored] float minVelocity;
    [Authored] float maxVelocity;

    protected void Clank(float speed)
    {
        if (playerTrigger is { AnyAlivePlayerInside: true } && speed > minVelocity)
        {
            Audio.Play("chain", Maths.Clamp01(speed / maxVelocity));
        }
    }
}
