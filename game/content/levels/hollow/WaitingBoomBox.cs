namespace Kobbler.Game;

/// <summary>Sets a standing boom box walking to the left when the ball reaches a place.</summary>
public abstract class WaitingBoomBox : Component
{
    [Authored] PlayerTrigger playerTrigger = null!;
    bool done;

    BoomBox boomBox => field ??= Get<BoomBox>();

    protected override void OnUpdate()
    {
        if (!done && boomBox.IsAlive && playerTrigger.AnyAlivePlayerInside)
        {
            Get<EnemyMove>().Move(-1);
            done = true;
        }
    }
}
