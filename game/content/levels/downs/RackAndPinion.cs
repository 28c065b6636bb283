namespace Kobbler.Game;

/// <summary>Moves a body along its rail as far as the gear that it carries rolls along the rack.</summary>
public sealed class RackAndPinion : Component
{
    [Authored] HingeJoint pinion = null!;
    [Authored] float radius;

    SliderJoint rail = null!;

    /// <summary>How fast a rail runs, in units a second, that a pin turning at its speed drives through a gear of this radius.</summary>
    public static float RailSpeed(HingeJoint pinion, float radius) => float.DegreesToRadians(pinion.Speed) * radius;

    protected override void OnCreate() => rail = Get<SliderJoint>();

    protected override void OnStep() => rail.MotorSpeed = RailSpeed(pinion, radius);
}
