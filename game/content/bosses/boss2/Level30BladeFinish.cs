namespace Kobbler.Game;

/// <summary>Tells, once, when its saw has turned round and passed the place that it started from.</summary>
public sealed class Level30BladeFinish : Component
{
    BladeMove bladeMove = null!;
    int startMoveAxis;
    float startPosition;
    bool isFinished;

    public static event Action BladeFinished = delegate { };

    protected override void OnCreate()
    {
        bladeMove = Get<BladeMove>();
        (startMoveAxis, startPosition) = (bladeMove.MoveAxis, Entity.Position.X);
    }

    protected override void OnUpdate()
    {
        if (!isFinished && bladeMove.MoveAxis == -startMoveAxis && (Entity.Position.X - startPosition) * startMoveAxis < 0)
        {
            isFinished = true;
            BladeFinished();
        }
    }
}
