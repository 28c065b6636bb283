namespace Kobbler.Game;

/// <summary>Brings a ball that nobody steers to rest on level ground, while leaving it free to gather speed on a hill.</summary>
public sealed class PlayerCoastDragEffect : BodyAngularDragEffect
{
    /// <summary>The angular drag added while coasting, by the slope of the ground in degrees.</summary>
    [Authored] Curve dragBySlope = null!;

    protected override void OnStep()
    {
        base.OnStep();
        if (bodyMove.moveAxis == 0 && bodyCollision.landed)
        {
            body.AngularDrag += dragBySlope.Evaluate(float.RadiansToDegrees(MathF.Acos(MathF.Min(1, bodyCollision.landedNormal.Y))));
        }
    }
}
