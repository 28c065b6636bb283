namespace Kobbler.Game;

/// <summary>Drags the runaway cart along by its nose, until the slope can do the rest.</summary>
public sealed class Level66ThornCargo : Component
{
    const float stopForcePositionX = 30;

    static readonly Vector2 force = new(14, -2);
    static readonly Vector2 localForcePosition = new(2, 0);

    bool hasForce = true;

    Body body => field ??= Get<Body>();

    protected override void OnStep()
    {
        if (hasForce)
        {
            body.AddForceAt(force, Entity.ToWorld(localForcePosition));
            hasForce = Entity.Position.X <= stopForcePositionX;
        }
    }
}
