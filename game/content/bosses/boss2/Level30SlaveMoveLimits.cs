/*
 * Stops a ninja at the boss's X: on the right if the boss is beyond the middle of the arena,
 * otherwise on the left.
 */
namespace Kobbler.Game;

/// <summary>Keeps a ninja from walking past the boss.</summary>
public sealed class Level30SlaveMoveLimits : Level30MoveLimits
{
    /// <summary>
    /// Fetched on first use, because base.OnCreate already calls SetMoveLimits.
    /// </summary>
    EnemyMove enemyMove => field ??= Get<EnemyMove>();

    protected override void SetMoveLimits()
    {
        float x = bossTransform.Position.X;
        if (x > Level30SlaveWaves.ArenaMiddle)
        {
            enemyMove.SetRightLimit(x);
        }
        else
        {
            enemyMove.SetLeftLimit(x);
        }
    }
}
