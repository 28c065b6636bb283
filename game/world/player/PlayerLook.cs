namespace Kobbler.Game;

/// <summary>Makes the ball look soft: it squashes and raises dust, and its light stays put while it rolls. Play is unaffected.</summary>
public sealed class PlayerLook : Component
{
    const float Stiffness = 520;
    const float Damping = 20;
    const float SoftestLanding = 3;
    const float HardestLanding = 16;
    const float SquashBySpeed = 0.42f;
    const float JumpStretch = 4;

    /// <summary>About the most that the hardest landing swells it across.</summary>
    public const float MostSwell = 1.17f;

    /// <summary>How much faster than the ground the leather must move to raise dust.</summary>
    const float SkidSpeed = 3;

    /// <summary>Turned against the ball, so that what it holds stands still.</summary>
    [Authored] Entity upright = null!;

    /// <summary>Below <see cref="upright"/>, and turned with the ball again.</summary>
    [Authored] Entity rolling = null!;

    [Authored] Particles dust = null!;
    [Authored] Particles scraps = null!;
    PlayerBall ball = null!;
    float squash;
    float squashSpeed;
    int skidSteps;

    public void AnimBurst() => scraps.Play();

    protected override void OnCreate() => ball = Entity.Get<PlayerBall>();

    protected override void OnEnable() => PlayerJump.PlayerJumped += OnPlayerJumped;

    protected override void OnDisable() => PlayerJump.PlayerJumped -= OnPlayerJumped;

    protected override void OnContactEnter(Collision collision)
    {
        ContactPoint contact = collision.Contacts[0];
        float speed = MathF.Min(Vector2.Dot(collision.RelativeVelocity, contact.Normal), HardestLanding);
        if (collision.Enabled && speed > SoftestLanding && ball.IsAliveState)
        {
            // A wall flattens it sideways, which is a stretch upwards.
            squashSpeed = speed * SquashBySpeed * (MathF.Abs(contact.Normal.Y) > 0.5f ? 1 : -0.5f);
            dust.Emit((int)(speed / SoftestLanding), contact.Point);
        }
    }

    protected override void OnContactStay(Collision collision)
    {
        Vector2 point = collision.Contacts[0].Point;
        bool isOnGround = collision.Enabled && collision.Other.Body == null && ball.BodyCollision.bottomCollision;
        if (isOnGround && ball.Body.VelocityAt(point).Length() > SkidSpeed && skidSteps++ % 3 == 0)
        {
            dust.Emit(1, point);
        }
    }

    protected override void OnLateUpdate()
    {
        // The spring is stiff, so a long frame is taken in pieces.
        for (float left = Clock.Delta; left > 0; left -= Clock.Step)
        {
            float seconds = MathF.Min(left, Clock.Step);
            squashSpeed -= (Stiffness * squash + Damping * squashSpeed) * seconds;
            squash += squashSpeed * seconds;
        }

        Matrix3x2 pose = Entity.DrawMatrix;
        float angle = new Vector2(pose.M11, pose.M12).Angle();
        rolling.LocalRotation = angle;
        upright.LocalRotation = -angle;
        upright.LocalScale = new Vector2(1 + squash, 1 - squash);
        upright.LocalPosition = (Gravity.direction * squash * PlayerBall.BodyRadius).Rotated(-angle);
    }

    void OnPlayerJumped(int playerId)
    {
        squashSpeed = -JumpStretch;
        dust.Emit(2, Entity.Position + Gravity.direction * PlayerBall.BodyRadius);
    }
}
