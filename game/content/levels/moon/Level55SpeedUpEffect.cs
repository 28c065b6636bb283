namespace Kobbler.Game;

/// <summary>A speed field that runs up or down.</summary>
public sealed class Level55SpeedUpEffect : SpeedUpEffect
{
    [Authored] bool effectToUp;

    protected override bool IsAlong(Vector2 velocity) => effectToUp ? velocity.Y > 0 : velocity.Y < 0;
}
