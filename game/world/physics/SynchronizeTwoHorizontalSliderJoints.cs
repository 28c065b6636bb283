namespace Kobbler.Game;

/// <summary>Keeps two platforms equally far along their rails, which may point the same way or opposite ways.</summary>
public sealed class SynchronizeTwoHorizontalSliderJoints : Component
{
    [Authored] SliderJoint sliderJoint1 = null!;
    [Authored] SliderJoint sliderJoint2 = null!;

    protected override void OnStep()
    {
        float halfGap = (Predict(sliderJoint2) - Predict(sliderJoint1)) / 2;
        Shift(sliderJoint1, halfGap);
        Shift(sliderJoint2, -halfGap);
    }

    static Vector2 Rail(SliderJoint joint) => joint.Angle < 90 ? Vector2.UnitX : -Vector2.UnitX;

    static float Predict(SliderJoint joint) => joint.Translation + Vector2.Dot(joint.Body.Velocity, Rail(joint)) * Clock.Step;

    static void Shift(SliderJoint joint, float distance) => joint.Body.AddImpulse(joint.Body.Mass * distance / Clock.Step * Rail(joint));
}
