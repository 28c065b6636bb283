namespace Kobbler.Game;

/// <summary>Moves a body along its rail as far as the gear that it carries rolls along the rack.</summary>
public sealed class RackAndPinion : Component
{
    [Authored] HingeJoint pinion = null!;
    [Authored] float radius;

    SliderJoint rail = null!;

    protected override void OnCreate() => rail = Get<SliderJoint>();

    protected override void OnStep() => rail.MotorSpeed = float.DegreesToRadians(pinion.Speed) * radius;
}
