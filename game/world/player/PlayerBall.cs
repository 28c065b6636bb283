namespace Kobbler.Game;

/// <summary>The player's ball.</summary>
public sealed partial class PlayerBall : Component
{
    public static event Action<PlayerBall> PlayerBallAdded = delegate { };
    public static event Action<PlayerBall> PlayerBallKilled = delegate { };
    public static event Action<PlayerBall> PlayerBallJustDamaged = delegate { };

    public int PlayerId => 1;

    public int Health { get; set; }
}
