namespace Kobbler.Game;

/// <summary>On the zone in which the ball still needs the cart: the cart has sunk in the moat.</summary>
public sealed class PlayerSadLevel14 : PlayerSadDetector
{
    const float SunkY = -5.468f;

    [Authored] Body? cartBody;

    int ballsInside;

    protected override bool IsHopeless =>
        ballsInside == PlayerBalls.AliveCount && (cartBody is not { IsAlive: true } || cartBody.Entity.Position.Y < SunkY);

    protected override void OnStep()
    {
        Check();
        ballsInside = 0;
    }

    protected override void OnTriggerStay(Collider other) => ballsInside++;
}
