/*
 * Adds walking, standing and hurt states to the behaviour set up by the base class, and supplies
 * the clips for its end. A stomp sends Hurt, which costs one health; AnimHurtFinished then leads
 * to MoveCheck, which picks Move or Look by whether the box is moving. A stomp that finds less
 * than two health left bursts the box instead.
 */
namespace Kobbler.Game;

/// <summary>The hopping box, which takes two stomps.</summary>
public sealed class NinjaBox : WoodenBox
{
    /// <summary>It waits, held by its body's constraints, until a script lets it go; its `delay` then counts from the release.</summary>
    [Authored] bool moveManually;
    [Authored] NinjaBoxArtData ninjaBoxArt = null!;

    public override void ApplyKick(int kickDirection, int kickHealth, string kickTag)
    {
        // While the box waits for its release, a kick must not set it walking.
        if (kickHealth > 1 && !moveManually)
        {
            Walk(kickDirection);
        }
    }

    public override void ApplyWasKicked(int kickDirection, int kickHealth, string kickTag)
    {
        if (characterHealth.Health < 2)
        {
            Boom();
        }
        else
        {
            aliveFsm.SendEvent("Hurt");
        }
    }

    public void MoveManually(int moveAxis)
    {
        if (moveManually)
        {
            // The constraints go first, as they would hold the body against the walk.
            body.Freeze = default;
            enemyJump.RestartCooldown();
            Walk(moveAxis);
            // Cleared, so that later calls do nothing and kicks can move the box.
            moveManually = false;
        }
    }

    /// <summary>
    /// At index 0 each box passes; later just those strictly to the right of the checkpoint.
    /// </summary>
    public bool IsAllowedByCurrentCheckpoint() =>
        CheckpointIndex.Current == 0 || Entity.Position.X > LevelPoints.CurrentCheckpointSelfPosition().X;

    public void AnimHurtFinished() => aliveFsm.SendEvent("HurtFinished");

    protected override void OnCreate()
    {
        base.OnCreate();
        aliveFsm.State("MoveCheck").Enter(MoveCheckState).On("Move").On("Look");
        aliveFsm.State("Look").Enter(LookState).On("Move").On("Hurt");
        aliveFsm.State("Move").Enter(MoveState).On("Hurt");
        // Hurt accepts itself, so with 3 or more health a stomp during the clip still counts.
        aliveFsm.State("Hurt").Enter(HurtState).On("HurtFinished", "MoveCheck").On("Hurt");
    }

    protected override IEnumerable<Clip> Reactions =>
        [ninjaBoxArt.MoveAnimation, ninjaBoxArt.LookAnimation, ninjaBoxArt.HurtAnimation, ninjaBoxArt.BoomAnimation];

    protected override void AliveStateFinished()
    {
        base.AliveStateFinished();
        enemyJump.StopJump();
    }

    protected override void BoomState() => Burst(ninjaBoxArt.BoomAnimation, "ninja_kill");

    protected override void SwimState() => Drown(ninjaBoxArt.SwimAnimation, ninjaBoxArt.BubblesParticles);

    protected override void FallState() => Plummet(ninjaBoxArt.MoveAnimation);

    void MoveCheckState() => StartState();

    void LookState() => animator.Play(ninjaBoxArt.LookAnimation);

    void MoveState()
    {
        enemyJump.HoldJump();
        animator.Play(ninjaBoxArt.MoveAnimation);
    }

    void HurtState()
    {
        characterHealth.Damage(1);
        animator.Play(ninjaBoxArt.HurtAnimation);
        Audio.Play("ninja_punch");
    }
}
