/*
 * Sets a saw's move limit from the boss's position, on the side towards which the saw first runs.
 */
namespace Kobbler.Game;

/// <summary>Turns a saw back short of the boss.</summary>
public sealed class Level30BladeMoveLimits : Level30MoveLimits
{
    const float bossOffset = 3.333333f;

    BladeMove bladeMove = null!;
    int startMoveAxis;

    protected override void OnCreate()
    {
        // Both fields must be set before base.OnCreate, which calls SetMoveLimits at once. The
        // starting axis is kept for the later call, when the saw may already be running back.
        bladeMove = Get<BladeMove>();
        startMoveAxis = bladeMove.MoveAxis;
        base.OnCreate();
    }

    protected override void SetMoveLimits()
    {
        if (startMoveAxis > 0)
        {
            bladeMove.RightMoveLimit = bossTransform.Position.X - bossOffset;
        }
        else if (startMoveAxis < 0)
        {
            bladeMove.LeftMoveLimit = bossTransform.Position.X + bossOffset;
        }
    }
}
