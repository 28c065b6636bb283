namespace Kobbler.Game;

/// <summary>A body on a slider joint, sequenced by a state machine of its own: a button, a door, a moving platform.</summary>
public abstract class RailMechanism : Component
{
    Sound? motorSound;

    protected StateMachine fsm { get; private set; } = null!;

    protected Body body { get; private set; } = null!;

    protected SliderJoint sliderJoint { get; private set; } = null!;

    /// <summary>The motor's speed as the scene gave it, without its sign.</summary>
    protected float motorSpeed { get; private set; }

    protected bool AtUpperLimit => sliderJoint.Translation >= sliderJoint.UpperLimit;

    protected bool AtLowerLimit => sliderJoint.Translation <= sliderJoint.LowerLimit;

    protected override void OnCreate()
    {
        body = Get<Body>();
        sliderJoint = Get<SliderJoint>();
        motorSpeed = Math.Abs(sliderJoint.MotorSpeed);
        fsm = Add<StateMachine>();
    }

    protected void SendWhen(bool condition, string eventName)
    {
        if (condition)
        {
            fsm.SendEvent(eventName);
        }
    }

    /// <summary>Puts the body exactly that far along its rail.</summary>
    protected void SnapTo(float translation) => Entity.Position += sliderJoint.Axis * (translation - sliderJoint.Translation);

    protected void PlayMotorSound(string group)
    {
        StopMotorSound();
        motorSound = Audio.Play(group, owner: Entity);
    }

    protected void StopMotorSound()
    {
        motorSound?.Stop();
        motorSound = null;
    }
}
