namespace Kobbler.Game;

/// <summary>One of the two upright lasers that sweep the fourth boss's hall.</summary>
public sealed class Level60MovingLaser : Component
{
    /// <summary>Its x over time.</summary>
    [Authored] Curve moveCurve = null!;

    public float MoveDuration => moveCurve.Points[^1].X;

    public void SetPosition(float moveTime) => Entity.StepTo(Entity.Position with { X = moveCurve.Evaluate(moveTime) }, Entity.Rotation);
}
