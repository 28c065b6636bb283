namespace Kobbler.Game;

/// <summary>A wheel of lasers that its hinge's motor turns at one speed.</summary>
public class LaserWheelWithAutoRotation : Component
{
    protected HingeJoint hingeJoint { get; private set; } = null!;

    protected override void OnCreate() => hingeJoint = Get<HingeJoint>();
}
