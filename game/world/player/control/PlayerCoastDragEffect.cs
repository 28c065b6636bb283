namespace Kobbler.Game;

/// <summary>Brings a ball that nobody steers to rest on level ground, while leaving it free to gather speed on a hill.</summary>
public sealed class PlayerCoastDragEffect : BodyAngularDragEffect
{
    /// <summary>The angular drag added while coasting, by the slope of the ground in degrees.</summary>
    [Authored] Curve dragBySlope = null!;

    /// <summary>Lets the speed won on a hill carry across the valley.</summary>
    [Authored] Curve shareBySpeed = null!;

    protected override void OnStep()
    {
        base.OnStep();
        if (bodyMove.moveAxis == 0 && bodyCollision.landed)
        {
            float slope = MathF.Abs(bodyCollision.landedNormal.Angle() - 90);
            body.AngularDrag += dragBySlope.Evaluate(slope) * shareBySpeed.Evaluate(body.Velocity.Length());
        }
    }
}
