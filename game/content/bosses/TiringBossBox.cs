namespace Kobbler.Game;

/// <summary>A boss that hurts the ball while it is angry, and is hurt by any touch while it is tired: the first four.</summary>
public abstract class TiringBossBox : BossBox
{
    int followPlayerId = 1;

    [Authored] protected BossBoxArtData bossBoxArt { get; set; } = null!;

    /// <summary>Whether a touch hurts the ball.</summary>
    protected bool isEnemyKick { get; set; }

    /// <summary>While set, it steers for the ball in every frame.</summary>
    protected bool isFollowPlayer { get; set; }

    public override bool IsKickAllowed() => !fsm.IsIn("HopFinished");

    public override bool IsEnemyKick(float playerHeight) => isEnemyKick;

    public override void ApplyWasKicked(int kickDirection, int kickHealth, string kickTag) => fsm.SendEvent("Hurt");

    protected override void OnUpdate()
    {
        if (isFollowPlayer)
        {
            PlayerBall? ball = PlayerBalls.AlivePlayerBall(followPlayerId) ?? PlayerBalls.AnotherAlivePlayerBall(followPlayerId);
            enemyMove.Move(ball == null ? 0 : ball.Entity.Position.X > Entity.Position.X ? 1 : -1);
        }
    }

    protected virtual void Stay()
    {
        animator.Play(bossBoxArt.StayAnimation);
        enemyMove.SetChangeDirectionCooldownEnabled(false);
        enemyMove.SetStopCollisionsEnabled(false);
        isEnemyKick = false;
    }

    protected void Glare() => animator.Play(bossBoxArt.AngryStayAnimation);

    protected void Roar()
    {
        animator.Play(bossBoxArt.AngryMoveAnimation);
        Audio.Play("boss_grrr");
    }

    protected void Tire()
    {
        animator.Play(bossBoxArt.TiredAnimation);
        Audio.Play("boss_tired");
        isEnemyKick = false;
    }

    /// <summary>Makes a jump that has just begun go straight up, and end upright after that many seconds.</summary>
    protected void JumpOnTheSpot(float seconds)
    {
        body.Velocity = body.Velocity with { X = 0 };
        TurnUpright(seconds);
        PlayJumpSound();
    }

    /// <summary>Spares a ball that it has run into and that lives on; one on its last heart is rolled over.</summary>
    protected void TurnAwayFromBall(int kickDirection, int kickHealth)
    {
        if (kickHealth >= 2 && kickDirection != moveDirection)
        {
            moveDirection = kickDirection;
            enemyMove.Move(kickDirection);
            Audio.Stop("boss_grrr");
            Audio.Play("boss_grrr");
        }
    }

    /// <summary>Jumps again if it has come down on the ball.</summary>
    protected void BounceOffBall(bool isNearLand)
    {
        if (!bodyCollision.bottomPlayerCollision)
        {
            return;
        }

        if (isNearLand)
        {
            Thump();
        }

        enemyJump.Jump();
        PlayJumpSound();
    }

    protected void RollHurt()
    {
        characterHealth.Damage(1);
        Flinch();
    }

    protected void Flinch() => CryOut(bossBoxArt.HurtAnimation);

    protected void HopDamage()
    {
        characterHealth.Damage(1);
        ContinueWhile(characterHealth.Health > 0);
    }

    protected void HopBoom()
    {
        PlayerBall.SendPlayerSmileEvent();
        CryOut(bossBoxArt.BoomAnimation);
    }

    protected void HopFollowNext() => followPlayerId = followPlayerId == 1 ? 2 : 1;

    void CryOut(Clip clip)
    {
        animator.Play(clip);
        Audio.Stop("boss_tired");
        Audio.Play("boss_damage");
    }
}
