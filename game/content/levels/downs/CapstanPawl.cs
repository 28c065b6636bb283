namespace Kobbler.Game;

/// <summary>
/// The pawl of a capstan: it holds the cross to the pace of its spring on the way back, so that a ball rolling off it the
/// wrong way cannot spin it home at once and throw its bridge back with it.
/// </summary>
public sealed class CapstanPawl : Component
{
    /// <summary>How much faster than its spring's pace the cross may turn back before the pawl catches it, as a share of it.</summary>
    const float Slack = 0.25f;

    /// <summary>The torque with which the pawl holds the cross: far more than a ball can put on it.</summary>
    const float Hold = 400;

    HingeJoint cross = null!;
    float spring;

    protected override void OnCreate()
    {
        cross = Get<HingeJoint>();
        spring = cross.MaxMotorForce;
    }

    // The spring turns it back, at a speed below nought.
    protected override void OnStep() => cross.MaxMotorForce = cross.Speed < cross.MotorSpeed * (1 + Slack) ? Hold : spring;
}
