namespace Kobbler.Game;

/// <summary>Shuttles a saw between two limits, and rolls its picture along.</summary>
public sealed class BladeMove : Component
{
    /// <summary>The motor turns round this far before each end, which leaves it room to brake.</summary>
    const float ChangeDirectionOffset = 5.333333f;

    [Authored] int moveAxis;
    [Authored] float leftMoveLimit;
    [Authored] float rightMoveLimit;
    [Authored] Entity spriteTransform = null!;

    /// <summary>The way the motor drives: -1, 1, or 0 for a saw that stands.</summary>
    public int MoveAxis => moveAxis;

    /// <summary>An x of the world.</summary>
    public float LeftMoveLimit
    {
        get => leftMoveLimit;
        set
        {
            leftMoveLimit = value;
            ApplyJointSettings();
        }
    }

    public float RightMoveLimit
    {
        get => rightMoveLimit;
        set
        {
            rightMoveLimit = value;
            ApplyJointSettings();
        }
    }

    float leftChangeDirectionLimit => leftMoveLimit + ChangeDirectionOffset;
    float rightChangeDirectionLimit => rightMoveLimit - ChangeDirectionOffset;
    Body body => field ??= Get<Body>();
    SliderJoint sliderJoint => field ??= Get<SliderJoint>();

    protected override void OnCreate() => ApplyJointSettings();

    protected override void OnStep()
    {
        float x = Entity.Position.X;
        if (sliderJoint.UseMotor && ((moveAxis < 0 && x < leftChangeDirectionLimit) || (moveAxis > 0 && x > rightChangeDirectionLimit)))
        {
            moveAxis = -moveAxis;
            ApplyMotorDirection();
        }

        spriteTransform.LocalRotation -= float.RadiansToDegrees(body.Velocity.X) * Clock.Step;
    }

    void ApplyJointSettings()
    {
        float reach = (rightMoveLimit - leftMoveLimit) / 2;
        sliderJoint.ConnectedAnchor = new Vector2(leftMoveLimit + reach, Entity.Position.Y);
        sliderJoint.Limits = new Vector2(-reach, reach);
        ApplyMotorDirection();
    }

    void ApplyMotorDirection() => sliderJoint.MotorSpeed = MathF.Abs(sliderJoint.MotorSpeed) * moveAxis;
}
