namespace Kobbler.Game;

/// <summary>What the game is played on.</summary>
public enum DeviceKind
{
    Desktop,
    Handheld,
    Tv,
}
