namespace Kobbler.Game;

/// <summary>A character's motor: pushes it along the ground or through the air, and spins it.</summary>
public sealed class BodyMove : Component
{
    /// <summary>Slower than this is the solver's noise, which must not decide how hard a body pressed to a wall pushes.</summary>
    const float standingSpeed = 0.01f;

    [Authored] BodyMoveData bodyMoveData = null!;
    Body body = null!;
    BodyCollision bodyCollision = null!;
    ConveyorEffect? conveyorEffect;
    bool unlandedMoveEnabled = true;

    /// <summary>What the controller last asked for; positive is towards +x.</summary>
    public float moveAxis { get; private set; }

    public BodyMoveData Data => bodyMoveData;

    public float rotationMaxVelocity => bodyMoveData.RotationMaxVelocity;

    float bodySpeedX => body.Velocity.X - (conveyorEffect?.Speed ?? 0);
    float bodySpeed => new Vector2(bodySpeedX, body.Velocity.Y).Length();

    /// <summary>Drives the body for one step.</summary>
    public void Move(float axis)
    {
        moveAxis = axis;
        if (axis == 0)
        {
            return;
        }

        if (bodyCollision.bottomCollision)
        {
            LandedMove();
        }

        if (!bodyCollision.landed || bodyCollision.bottomStuck)
        {
            UnlandedMove();
        }

        RotationMove();
    }

    /// <summary>Turns the body anticlockwise, whatever the gravity and however fast it spins.</summary>
    public void ManualRotationMove(float rotationAcceleration) => body.AddTorque(body.Mass * rotationAcceleration);

    public void SetUnlandedMoveEnabled(bool value) => unlandedMoveEnabled = value;

    public void SetData(BodyMoveData data) => bodyMoveData = data;

    protected override void OnCreate()
    {
        body = Entity.Get<Body>();
        bodyCollision = Entity.Get<BodyCollision>();
        conveyorEffect = Entity.Find<ConveyorEffect>();
    }

    void LandedMove()
    {
        bool isUnderWay = MathF.Sign(moveAxis) * bodySpeedX > standingSpeed;
        float ratio = isUnderWay ? bodyMoveData.LandedAccelerationCurve.Evaluate(bodySpeed) : 1;
        var right = new Vector2(bodyCollision.landedNormal.Y, -bodyCollision.landedNormal.X);
        body.AddForce(moveAxis * body.Mass * ratio * bodyMoveData.LandedAcceleration * right);
    }

    void UnlandedMove()
    {
        if (unlandedMoveEnabled && MathF.Sign(moveAxis) * bodySpeedX < bodyMoveData.UnlandedMaxVelocity)
        {
            body.AddForce(moveAxis * body.Mass * bodyMoveData.UnlandedAcceleration * Vector2.UnitX);
        }
    }

    void RotationMove()
    {
        float turn = moveAxis * Gravity.sign;
        if (MathF.Sign(turn) * body.AngularVelocity < rotationMaxVelocity)
        {
            ManualRotationMove(turn * bodyMoveData.RotationAcceleration);
        }
    }
}
