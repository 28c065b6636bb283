namespace Kobbler.Game;

/// <summary>A conveyor's strip: a kinematic body that always moves and is always put back, so that only its surface runs.</summary>
public sealed class ConveyorEffector : Component
{
    [Authored] float speed;
    Body body = null!;
    Vector2 startPosition;
    float maxSpeed;

    /// <summary>Along +x, and never faster than it was authored.</summary>
    public float Speed
    {
        get => speed;
        set => speed = Math.Clamp(value, -maxSpeed, maxSpeed);
    }

    protected override void OnCreate()
    {
        body = Entity.Get<Body>();
        startPosition = Entity.Position;
        maxSpeed = MathF.Abs(speed);
    }

    protected override void OnStep() => body.Velocity = new Vector2(speed, 0);

    protected override void OnUpdate() => Entity.Position = startPosition;
}
