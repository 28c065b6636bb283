/*
 * Counts the explosions of two authored bombs and, half a second after the second, unlocks if no
 * bomb blast has damaged a ball and one is still alive.
 */
namespace Kobbler.Game;

/// <summary>Achievement 30: two bombs went off, and no blast has hurt the ball in this attempt.</summary>
public sealed class AchievementSolvePuzzle30 : Component
{
    [Authored] Entity? bombBoxTransform1;
    [Authored] Entity? bombBoxTransform2;

    bool playerDamagedByExplosion;
    int bombBoxCounter;

    protected override void OnEnable()
    {
        PlayerBall.DamagedByExplosionOfBombBox += OnDamagedByExplosionOfBombBox;
        BombBox.BombBoxBoomed += OnBombBoxBoomed;
    }

    protected override void OnDisable()
    {
        PlayerBall.DamagedByExplosionOfBombBox -= OnDamagedByExplosionOfBombBox;
        BombBox.BombBoxBoomed -= OnBombBoxBoomed;
    }

    /// <summary>
    /// The bomb is not compared, so damage from a bomb other than the two also spoils the attempt.
    /// </summary>
    void OnDamagedByExplosionOfBombBox(Entity bomb) => playerDamagedByExplosion = true;

    void OnBombBoxBoomed(Entity bomb)
    {
        if ((bomb == bombBoxTransform1 || bomb == bombBoxTransform2) && ++bombBoxCounter == 2)
        {
            // The delay lets damage that is reported after the explosion still set the flag before
            // it is judged.
            After(0.5f, JudgeWhenDustHasSettled);
        }
    }

    void JudgeWhenDustHasSettled()
    {
        if (!playerDamagedByExplosion && PlayerBalls.AliveCount > 0)
        {
            AchievementsAndLeaderboard.UnlockAchievement(30);
            BeforeCheckpointDestroyEffect.OnObjectForDestroyTaken(Entity);
        }
    }
}
