/*
 * Trigger callbacks note which fitting ball and whether the authored entity are inside, and OnStep
 * passes both on and clears them, so presence must be reported anew for each step.
 */
namespace Kobbler.Game;

/// <summary>A zone that watches for the ball and for one other object, which it keeps awake.</summary>
[Order(Order.WorldStep + 2)]
public sealed class PlayerFitToPlayerEffector : Component
{
    [Authored] Entity? effectObjectTransform;

    PlayerBall? staying;
    bool objectStaying;

    public bool EffectObjectTriggerStay { get; private set; }

    protected override void OnCreate() => effectObjectTransform?.Find<Body>()?.CanSleep = false;

    protected override void OnTriggerStay(Collider other)
    {
        objectStaying |= other.Entity == effectObjectTransform;
        // A collider that fails a test leaves an earlier ball in place; of two fitting balls, the
        // last reported wins.
        staying = Tag.IsPlayer(other.Entity) && other.Find<PlayerBall>() is { } ball && ball.IsFitAllowed() ? ball : staying;
    }

    protected override void OnStep()
    {
        staying?.PlayerCameraFit.FitToPlayerEffector = this;
        EffectObjectTriggerStay = objectStaying;
        (staying, objectStaying) = (null, false);
    }
}
