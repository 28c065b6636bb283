namespace Kobbler.Game;

/// <summary>The number of players. There is room for a second here and there, but the game has one.</summary>
public static class PlayerMode
{
    /// <summary>Never raised, since the count never changes.</summary>
    public static event Action<int> PlayerModeChanged = _ => { };

    public static int PlayerCount
    {
        get => 1;
        set { }
    }

    public static bool Player2Supported => false;
}
