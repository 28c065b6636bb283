/*
 * Gathers the level's entry points and checkpoints once, in OnCreate, and answers for them through
 * static members. PlayerBalls asks it where to spawn, so it has to be created first. Optional
 * points come back as null, and their absence steers the choice of entry; a missing start point or
 * a required checkpoint throws instead.
 */
namespace Kobbler.Game;

/// <summary>Knows the spawn points and checkpoints below its entity.</summary>
[Order(Order.Managers)]
public sealed class LevelPoints : Component
{
    static LevelPoints? instance;

    ContinuePoint? continuePoint;
    StartPoint? startPoint;
    TeleportStartPoint? teleportStartPoint;
    /// <summary>
    /// Filled once, so a checkpoint that is destroyed later stays listed; GetCheckpoint passes over
    /// it by IsAlive.
    /// </summary>
    List<Checkpoint> checkpoints = [];

    public static ContinuePoint? ContinuePoint => instance?.continuePoint;

    public static TeleportStartPoint? TeleportStartPoint => instance?.teleportStartPoint;

    /// <summary>
    /// Only for callers that have found TeleportStartPoint not null, as EntersByTeleport does;
    /// otherwise it fails on the null.
    /// </summary>
    public static Vector2 TeleportStartPosition => TeleportStartPoint!.Entity.Position;

    static StartPoint Start => instance?.startPoint ?? throw new InvalidOperationException("The level has no start point.");

    public static Vector2 StartPosition(int playerId) => Start.GetPlayerPoint(playerId).Position;

    public static float StartAngularVelocity() => Start.GetStartAngularVelocity();

    /// <summary>
    /// Where the arriving ball ends up: it appears at TeleportStartPosition and is whirled from
    /// there to this player's own point.
    /// </summary>
    public static Vector2 TeleportStartToPosition(int playerId) => TeleportStartPoint!.GetPlayerPoint(playerId).Position;

    /// <summary>Just right of the continue point, as high above it as the ball was above the previous exit.</summary>
    public static Vector2 ContinuePosition(int playerId) => LevelContinue.Active && ContinuePoint is { } point
        ? point.Entity.Position + new Vector2(PlayerBall.BodyRadius + PlayerBall.ContactOffset, LevelContinue.Height)
        : Vector2.Zero;

    /// <summary>
    /// Throws when the index has no living checkpoint, whereas ApplyCheckpoint lets that pass.
    /// </summary>
    public static Vector2 CheckpointPosition(int index, int playerId) => Existing(index).GetPlayerPoint(playerId).Position;

    public static Vector2 CurrentCheckpointPosition(int playerId) => CheckpointPosition(CheckpointIndex.Current, playerId);

    public static Vector2 CheckpointSelfPosition(int index) => Existing(index).GetCheckpointPosition();

    public static Vector2 CurrentCheckpointSelfPosition() => CheckpointSelfPosition(CheckpointIndex.Current);

    /// <summary>Does nothing where the level has no such checkpoint, as in time attack.</summary>
    public static void ApplyCheckpoint(int index) => instance?.GetCheckpoint(index)?.ApplyCheck();

    /// <summary>The lowest index among the checkpoints to the right of the entity, or 0.</summary>
    public static int GetCheckpointIndexAfter(Entity entity) => instance?.checkpoints
        .Where(checkpoint => checkpoint.Entity.Position.X > entity.Position.X)
        .Min(checkpoint => (int?)checkpoint.Index) ?? 0;

    /// <summary>
    /// Compares the checkpoint's own Index, not its place in the list, so order and gaps do not
    /// matter. Null if none matches.
    /// </summary>
    public Checkpoint? GetCheckpoint(int index)
    {
        foreach (var checkpoint in checkpoints)
        {
            if (checkpoint.Index == index && checkpoint.IsAlive)
            {
                return checkpoint;
            }
        }

        return null;
    }

    protected override void OnCreate()
    {
        instance = this;
        continuePoint = Entity.FindInChildren<ContinuePoint>();
        startPoint = Entity.FindInChildren<StartPoint>();
        teleportStartPoint = Entity.FindInChildren<TeleportStartPoint>();
        checkpoints = [.. Entity.AllInChildren<Checkpoint>()];
    }

    /// <summary>
    /// From here on the optional members give null and the required ones throw, until another
    /// level's points are created.
    /// </summary>
    protected override void OnDestroy() => instance = null;

    /// <summary>
    /// For callers that need a position and have no sensible substitute.
    /// </summary>
    static Checkpoint Existing(int index) =>
        instance?.GetCheckpoint(index) ?? throw new InvalidOperationException($"The level has no checkpoint {index}.");
}
