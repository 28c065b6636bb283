namespace Kobbler.Game;

/// <summary>Each player's health, carried from one level into the next.</summary>
public sealed class PlayersHealth : Component
{
    public const int MaxHealth = 3;

    // 0 is "none kept", which is also what a dead ball leaves: the next one starts whole.
    static readonly int[] playerHealthSaves = new int[2];

    /// <summary>The player's id, the health, and whether the ball has just been added rather than hurt.</summary>
    public static event Action<int, int, bool> PlayerHealthUpdated = (_, _, _) => { };

    public static void Load(PlayerBall playerBall)
    {
        int kept = playerHealthSaves[playerBall.PlayerId - 1];
        playerBall.Health = kept > 0 ? kept : MaxHealth;
    }

    public static void Reset() => Array.Clear(playerHealthSaves);

    protected override void OnCreate()
    {
        PlayerBall.PlayerBallAdded += ball => Keep(ball, added: true);
        PlayerBall.PlayerBallJustDamaged += ball => Keep(ball, added: false);
        PlayerBall.PlayerBallKilled += ball => Keep(ball, added: false);
    }

    static void Keep(PlayerBall ball, bool added)
    {
        playerHealthSaves[ball.PlayerId - 1] = ball.Health;
        PlayerHealthUpdated(ball.PlayerId, ball.Health, added);
    }
}
