namespace Kobbler.Game;

/// <summary>A character's legs: jumps against gravity when its controller asks.</summary>
public sealed class BodyJump : Component
{
    [Authored] BodyJumpData bodyJumpData = null!;
    [Authored] JumpMode jumpMode;
    Body body = null!;
    BodyCollision bodyCollision = null!;
    Timer jumpCooldownTimer = null!;

    public enum JumpMode
    {
        /// <summary>Adds to the speed that the body has.</summary>
        Impulse,

        /// <summary>Replaces it.</summary>
        Velocity,
    }

    public BodyJumpData Data => bodyJumpData;

    public JumpMode Mode => jumpMode;

    /// <summary>Whether it stands on something that it may jump from.</summary>
    public bool jumpBottomCollision =>
        jumpMode == JumpMode.Velocity ? bodyCollision.velocityJumpBottomCollision : bodyCollision.impulseJumpBottomCollision;

    /// <summary>Jumps, wherever the body is, unless the last jump was too recent.</summary>
    public bool Jump()
    {
        if (jumpCooldownTimer.isRunning)
        {
            return false;
        }

        if (jumpMode == JumpMode.Velocity)
        {
            body.Velocity = body.Velocity with { Y = bodyJumpData.JumpVelocity * -Gravity.sign };
        }
        else
        {
            float ratio = bodyJumpData.ImpulseCurve.Evaluate(body.Velocity.Y * -Gravity.sign);
            body.AddImpulse(-body.Mass * bodyJumpData.JumpVelocity * ratio * Gravity.direction);
        }

        SetJumpCooldownManually(bodyJumpData.JumpCooldownTime);
        return true;
    }

    /// <summary>A jump that first stops the fall.</summary>
    public bool DoubleJump()
    {
        if (!jumpCooldownTimer.isRunning && body.Velocity.Y * Gravity.sign > 0)
        {
            body.Velocity = body.Velocity with { Y = 0 };
        }

        return Jump();
    }

    public void SetJumpCooldownManually(float cooldown) => jumpCooldownTimer.Set(cooldown, unscaled: false);

    public void SetData(BodyJumpData data) => bodyJumpData = data;

    public void UseImpulseJump() => jumpMode = JumpMode.Impulse;

    public void UseVelocityJump() => jumpMode = JumpMode.Velocity;

    protected override void OnCreate()
    {
        body = Entity.Get<Body>();
        bodyCollision = Entity.Get<BodyCollision>();
        jumpCooldownTimer = Entity.Add<Timer>();
    }
}
