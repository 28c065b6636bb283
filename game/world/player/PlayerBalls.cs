/*
 * Spawns the ball as the level is created and keeps the list of living balls that the static
 * members read through the current instance. LevelPoints must exist by then, because the spawn
 * position comes from it. Checkpoint, teleport, roll-in and time mode decide where the ball enters
 * and whether it spins. Each death arrives through PlayerBallKilled and shortens the list;
 * emptying it sets the delay and tells GameManager.
 */
namespace Kobbler.Game;

/// <summary>Puts the ball into the level, knows which balls are alive, and tells the flow when the last has died.</summary>
[Order(Order.Managers + 50)]
public sealed class PlayerBalls : Component
{
    static PlayerBalls? instance;
    /// <summary>
    /// Shared by all callers while there is no instance, so anything added to it would show up for
    /// later ones.
    /// </summary>
    static readonly List<PlayerBall> nobody = [];

    [Authored] bool specialFit;

    readonly List<PlayerBall> alivePlayerBalls = [];
    bool isSad;
    bool isAfraidCancelEffect;
    Vector2 specialFitPosition;

    public static int AliveCount => AlivePlayerBalls.Count;

    /// <summary>In the order of their spawning; empty outside a level. Only the registry changes it.</summary>
    public static List<PlayerBall> AlivePlayerBalls => instance?.alivePlayerBalls ?? nobody;

    /// <summary>Set in a step to keep fright zones from frightening the ball; cleared every frame.</summary>
    public static bool IsAfraidCancelEffect
    {
        get => instance is { isAfraidCancelEffect: true };
        // Without an instance the value is dropped silently.
        set => instance?.isAfraidCancelEffect = value;
    }

    public static bool SpecialFit => instance is { specialFit: true };

    public static Vector2 SpecialFitPosition
    {
        get => instance?.specialFitPosition ?? default;
        set => instance?.specialFitPosition = value;
    }

    /// <summary>
    /// Index 0 means that no checkpoint holds the ball's place; at any other index the ball enters
    /// there, even in a level with a teleport.
    /// </summary>
    static bool EntersByTeleport => CheckpointIndex.Current == 0 && LevelPoints.TeleportStartPoint is not null;

    static bool RollsIn =>
        CheckpointIndex.Current == 0 && LevelPoints.ContinuePoint is not null && LevelContinue.Active && !TimeMode.IsActive;

    public static PlayerBall? AlivePlayerBall(int playerId)
    {
        foreach (var ball in AlivePlayerBalls)
        {
            if (ball.PlayerId == playerId)
            {
                return ball;
            }
        }

        return null;
    }

    /// <summary>
    /// Any id but 1 asks for ball 1. The answer is null when that ball is dead or was never
    /// spawned.
    /// </summary>
    public static PlayerBall? AnotherAlivePlayerBall(int playerId) => AlivePlayerBall(playerId == 1 ? 2 : 1);

    public static void EnableInput(bool value)
    {
        foreach (var ball in AlivePlayerBalls)
        {
            ball.EnableInput(value);
        }
    }

    /// <summary>The origin while no ball is alive.</summary>
    public static Vector2 GetAlivePlayerBallsMidPoint() =>
        AlivePlayerBalls.Aggregate(Vector2.Zero, (sum, ball) => sum + ball.Entity.Position) / Math.Max(1, AliveCount);

    protected override void OnCreate()
    {
        // Set before the spawn, so that code run by it already reaches this registry through the
        // static members.
        instance = this;
        Spawn(playerId: 1);
        PlayerBall.PlayerSadEvent += OnPlayerSad;
        PlayerBall.PlayerBallKilled += OnPlayerBallKilled;
        Checkpoint.CheckpointChecked += OnCheckpointChecked;
    }

    protected override void OnUpdate() => isAfraidCancelEffect = false;

    protected override void OnDestroy()
    {
        // The events are static and would go on calling this component after its level, so each
        // handler is taken off again.
        instance = null;
        PlayerBall.PlayerSadEvent -= OnPlayerSad;
        PlayerBall.PlayerBallKilled -= OnPlayerBallKilled;
        Checkpoint.CheckpointChecked -= OnCheckpointChecked;
    }

    /// <summary>
    /// The first match wins. At index 2 the first two are false and the ball enters at checkpoint
    /// 2; at index 0 with neither teleport nor roll-in it enters at the start point.
    /// </summary>
    static Vector2 SpawnPosition(int playerId) =>
        EntersByTeleport ? LevelPoints.TeleportStartPosition
        : RollsIn ? LevelPoints.ContinuePosition(playerId)
        : CheckpointIndex.Current != 0 ? LevelPoints.CurrentCheckpointPosition(playerId)
        : LevelPoints.StartPosition(playerId);

    void Spawn(int playerId)
    {
        var entity = PlayerSkins.GetLoadedPlayerSkin(playerId).Spawn(SpawnPosition(playerId), Entity, copy =>
        {
            copy.Name = $"PlayerBall{playerId}";
            copy.Rotation = RollsIn ? LevelContinue.Rotation(playerId) : 0;
        });
        var ball = entity.Get<PlayerBall>();
        // PlayerJump and PlayerMove copy the id in OnStart, so it must be set by then.
        ball.PlayerId = playerId;
        alivePlayerBalls.Add(ball);
        // Only a plain entry at the start point spins; in the other cases the spin is set to zero.
        bool spins = !EntersByTeleport && !RollsIn && CheckpointIndex.Current == 0 && !TimeMode.IsActive;
        ball.Body.AngularVelocity = spins ? LevelPoints.StartAngularVelocity() : 0;
        ball.IsSad = isSad;
        PlayersHealth.Load(ball);
        if (EntersByTeleport)
        {
            // Has to come before StartState, which picks the ball's first state by this.
            ball.SetTeleportStart(LevelPoints.TeleportStartToPosition(playerId));
        }

        if (RollsIn)
        {
            Run(CarryMomentumOver());
        }
    }

    /// <summary>
    /// One frame after the spawn, replaces the zero spin that Spawn gave with the motion
    /// LevelContinue holds for each player.
    /// </summary>
    IEnumerable<Wait> CarryMomentumOver()
    {
        yield return Wait.Frame;
        foreach (var ball in alivePlayerBalls)
        {
            ball.Body.Velocity = LevelContinue.Velocity(ball.PlayerId);
            ball.Body.AngularVelocity = LevelContinue.AngularVelocity(ball.PlayerId);
        }
    }

    void OnPlayerSad() => isSad = true;

    void OnCheckpointChecked(int index) => isSad = false;

    void OnPlayerBallKilled(PlayerBall ball)
    {
        alivePlayerBalls.Remove(ball);
        if (alivePlayerBalls.Count == 0)
        {
            // The ball is already in its death's state, so KillDelay fits the way it died: 1.2
            // seconds for "Swim", 1 for "Fall".
            LevelDelay.Override(ball.KillDelay);
            GameManager.SendEvent("PlayerBallsKilled");
        }
    }
}
