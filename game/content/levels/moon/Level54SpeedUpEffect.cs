namespace Kobbler.Game;

/// <summary>A speed field that runs left or right.</summary>
public sealed class Level54SpeedUpEffect : SpeedUpEffect
{
    [Authored] bool effectToRight;

    protected override bool IsAlong(Vector2 velocity) => effectToRight ? velocity.X > 0 : velocity.X < 0;
}
