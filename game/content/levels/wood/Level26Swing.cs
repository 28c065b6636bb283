/*
 * Alternates pushing and coasting in a state machine built in OnCreate, with StartPush choosing
 * the first direction. A pushing state sets the velocity anew each step until the body has left
 * the zone around its starting X. The coasting state after it waits for the body to come back
 * through that zone the other way, which starts the opposite push.
 */
namespace Kobbler.Game;

/// <summary>Keeps a swing going, with a push each time it passes the place where it hung at rest.</summary>
public sealed class Level26Swing : Component
{
    const float pushVelocity = 6.44f;
    const float startPositionOffset = 0.5f;

    [Authored] StartDirection startDirection;

    StateMachine fsm = null!;
    Body body = null!;
    float startPosition;

    public enum StartDirection
    {
        Left,
        Right,
    }

    /// <summary>
    /// Both edges are excluded: for a swing that started at X 10, 9.6 is inside and 9.5 is not.
    /// </summary>
    public bool IsPushingPosition => MathF.Abs(Entity.Position.X - startPosition) < startPositionOffset;

    public bool IsMovingRight => body.Velocity.X > 0;

    public bool IsMovingLeft => body.Velocity.X < 0;

    public void PushLeft() => fsm.SendEvent("PushLeft");

    public void PushRight() => fsm.SendEvent("PushRight");

    protected override void OnCreate()
    {
        body = Get<Body>();
        startPosition = Entity.Position.X;
        fsm = Add<StateMachine>();
        fsm.State("StartPush").Enter(StartPush).On("PushLeft", "PushingLeft").On("PushRight", "PushingRight");
        fsm.State("PushingLeft").Step(PushingLeftUpdate).On("PushFinished", "LeftMoving");
        fsm.State("LeftMoving").Step(LeftMovingUpdate).On("PushRight", "PushingRight");
        fsm.State("PushingRight").Step(PushingRightUpdate).On("PushFinished", "RightMoving");
        fsm.State("RightMoving").Step(RightMovingUpdate).On("PushLeft", "PushingLeft");
    }

    void StartPush() => fsm.SendEvent(startDirection == StartDirection.Right ? "PushRight" : "PushLeft");

    void PushingLeftUpdate() => Push(-1);

    void PushingRightUpdate() => Push(1);

    void LeftMovingUpdate()
    {
        if (IsPushingPosition && IsMovingRight)
        {
            PushRight();
        }
    }

    void RightMovingUpdate()
    {
        if (IsPushingPosition && IsMovingLeft)
        {
            PushLeft();
        }
    }

    void Push(int direction)
    {
        // Replaces the velocity instead of adding to it, so each push runs at the same speed
        // however much the swing has lost, and any vertical speed is cleared.
        body.Velocity = new Vector2(pushVelocity * direction, 0);
        if (!IsPushingPosition)
        {
            fsm.SendEvent("PushFinished");
        }
    }
}
