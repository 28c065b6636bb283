/*
 * Three behaviour states drive the box. TaranMove walks and watches; sight of the ball or a kick
 * leads to TaranAngry, a charge with the vision off; a change of direction leads back to
 * TaranMove, where the ball can be spotted again. A stomp leads from either to RollMove, which has
 * no way out, so the box never charges again and the next stomp bursts it. The taran flag outlasts
 * these states and chooses the art for its end.
 */
namespace Kobbler.Game;

/// <summary>The box in a helmet. It charges on sight until something turns it; a stomp leaves a plain box.</summary>
public sealed class TaranBox : WoodenBox
{
    static readonly Vector2 turnMaxVelocity = new(2, 1.5f);

    [Authored] TaranBoxArtData taranBoxArt = null!;
    [Authored] BodyMoveData taranBoxMove = null!;
    [Authored] BodyMoveData taranBoxAngryMove = null!;

    /// <summary>It still wears its helmet.</summary>
    bool taran = true;

    /// <summary>
    /// A dead box's aliveFsm is disabled rather than moved on, hence the IsAlive test.
    /// </summary>
    public bool TaranAngry => IsAlive && aliveFsm.IsIn("TaranAngry");

    public override void ApplyKick(int kickDirection, int kickHealth, string kickTag)
    {
        if (kickHealth > 1)
        {
            Recoil(kickDirection);
            enemyMove.Move(kickDirection);
            // TaranAngry doesn't accept its own event, so a box already charging growls here;
            // otherwise entering the state does it.
            if (TaranAngry)
            {
                Growl();
            }
        }

        aliveFsm.SendEvent("TaranAngry");
    }

    public override void ApplyWasKicked(int kickDirection, int kickHealth, string kickTag)
    {
        if (taran)
        {
            aliveFsm.SendEvent("RollMove");
        }
        else
        {
            Boom();
        }
    }

    public void TaranMoveUpdate()
    {
        if (!enemyVision.IsVisible)
        {
            return;
        }

        // A box in the air, or already moving, keeps its course but still turns angry.
        if (!enemyMove.IsMoving && bodyCollision.landed)
        {
            enemyMove.Move(enemyVision.VisibleDirection);
        }

        aliveFsm.SendEvent("TaranAngry");
    }

    public void OnEnemyMoveChangeDirection()
    {
        enemyVision.ForceVisionUpdate();
        aliveFsm.SendEvent("TaranMove");
    }

    public void OnEnemyMoveChangeDirectionCanceled()
    {
        if (TaranAngry)
        {
            // A charge at (5, -3) is cut to (2, -1.5), and its spin to the calm limit.
            body.Velocity = Vector2.Clamp(body.Velocity, -turnMaxVelocity, turnMaxVelocity);
            LimitSpin(taranBoxMove.RotationMaxVelocity);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        aliveFsm.State("TaranMove").Enter(TaranMoveState).Update(TaranMoveUpdate).On("TaranAngry").On("RollMove");
        aliveFsm.State("TaranAngry").Enter(TaranAngryState).On("TaranMove").On("RollMove");
        aliveFsm.State("RollMove").Enter(RollMoveState);
    }

    /// <summary>
    /// The enemyVision property caches its component, so OnDisable builds an equal delegate and the
    /// removal finds this one.
    /// </summary>
    protected override void OnEnable() => PlayerBall.PlayerBallJustLanded += enemyVision.ForceVisionUpdate;

    protected override void OnDisable() => PlayerBall.PlayerBallJustLanded -= enemyVision.ForceVisionUpdate;

    protected override void AliveStateFinished()
    {
        base.AliveStateFinished();
        enemyVision.Deactivate();
    }

    /// <summary>
    /// A ball in sight sets the course; direction is used only if that leaves the box standing.
    /// </summary>
    protected override void SetOff(int direction)
    {
        enemyVision.ForceVisionUpdate();
        TaranMoveUpdate();
        if (!enemyMove.IsMoving)
        {
            enemyMove.Move(direction);
        }
    }

    protected override IEnumerable<Clip> Reactions =>
        [taranBoxArt.RollMoveAnimation, taranBoxArt.RollBoomAnimation, taranBoxArt.TaranMoveAnimation, taranBoxArt.TaranBoomAnimation,
            taranBoxArt.TaranAngryAnimation, taranBoxArt.TaranHelmetAnimation];

    protected override void BoomState() => Burst(taran ? taranBoxArt.TaranBoomAnimation : taranBoxArt.RollBoomAnimation, "box_boom");

    protected override void SwimState() =>
        Drown(taran ? taranBoxArt.TaranSwimAnimation : taranBoxArt.RollSwimAnimation, taranBoxArt.BubblesParticles);

    protected override void FallState() => Plummet(taran ? taranBoxArt.TaranMoveAnimation : taranBoxArt.RollMoveAnimation);

    void TaranMoveState()
    {
        bodyMove.SetData(taranBoxMove);
        enemyVision.Activate();
        animator.Play(taranBoxArt.TaranMoveAnimation);
    }

    void TaranAngryState()
    {
        bodyMove.SetData(taranBoxAngryMove);
        enemyVision.Deactivate();
        Growl();
    }

    void RollMoveState()
    {
        // From here a stomp bursts the box, and the burst, swim and fall clips are the bare ones.
        taran = false;
        characterHealth.Damage(1);
        // The box may come from a charge, so the calm movement has to be restored.
        bodyMove.SetData(taranBoxMove);
        enemyVision.Deactivate();
        animator.Play(taranBoxArt.TaranHelmetAnimation);
        Audio.Play("box_helmet");
    }

    void Growl()
    {
        animator.Play(taranBoxArt.TaranAngryAnimation);
        Audio.Play("box_grrr");
    }
}
