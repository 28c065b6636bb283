namespace Kobbler.Game;

/// <summary>The kind of screen that the game is shown on.</summary>
public static class GameScreen
{
    public static bool IsTv => Host.Options.Device == DeviceKind.Tv;
}
