namespace Kobbler.Game;

/// <summary>Stands on a bomb box that rides a chain plank. A bomb makes its own noise, so this only keeps its contacts at hand.</summary>
public sealed class BombBoxOnChainPlankSound : Component
{
    BodyCollision bodyCollision = null!;

    public BodyCollision BodyCollision => bodyCollision;

    protected override void OnCreate() => bodyCollision = Get<BodyCollision>();
}
