namespace Kobbler.Game;

/// <summary>The head of a hammer: its motor lifts it, and without the motor it drops.</summary>
public sealed class HammerPress : Component
{
    // The top and the bottom of its stroke, in the pixels of DescriptionUnits.
    [Authored] float limitASource;
    [Authored] float limitBSource;

    const float StillSpeed = 0.05f;

    float topLimit;
    float bottomLimit;

    public bool MotorEnabled
    {
        get => joint.UseMotor;
        set => joint.UseMotor = value;
    }

    public float Height => Entity.Position.Y + joint.Anchor.Y;

    public bool IsTopLimitReached => Height > topLimit;

    public bool IsBottomLimitReached => Height < bottomLimit;

    /// <summary>Neither rising nor falling, as at the top, or where something in its way holds it up.</summary>
    public bool IsStill => MathF.Abs(body.Velocity.Y) < StillSpeed;

    SliderJoint joint => field ??= Get<SliderJoint>();

    Body body => field ??= Get<Body>();

    public void SetMotorForce(float force) => joint.MaxMotorForce = force;

    public float GetLimit(float limitSource) => DescriptionUnits.ToWorldY(limitSource) + joint.Anchor.Y;

    protected override void OnCreate() => (topLimit, bottomLimit) = (GetLimit(limitASource), GetLimit(limitBSource));
}
