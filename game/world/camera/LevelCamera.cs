namespace Kobbler.Game;

/// <summary>The camera that follows the ball through a level.</summary>
public sealed class LevelCamera : Component
{
    public static bool Exists => Framing != null;

    public static Framing Framing { get; private set; } = null!;
}
