/*
 * Runs the box on two machines: fsm goes from Alive to Angry to Boom, while aliveFsm only picks
 * the walking or standing clip until anger switches it off. In Alive, unbroken sight of the ball
 * adds up to visionTime and then starts Angry; a kick starts it at once with a shortened fuse.
 * AngryUpdate swells the box, steers it and sends Boom when the fuse runs out, though thorns and
 * bullets can send it sooner. Boom has no way out, so later events change nothing.
 */
namespace Kobbler.Game;

/// <summary>The thorny box, deadly from every side. Stared at for too long, it swells, gives chase and scatters its thorns.</summary>
public sealed class BoomBox : EnemyBox, ICharacterCrush
{
    const float FuseAfterKick = 0.5f;
    /// <summary>
    /// The cap is reached after 1.5 seconds: 1 + 1.5 / 11.25 = 1.1333.
    /// </summary>
    const float SwellRate = 1 / 11.25f;
    const float LargestScale = 1.133333f;

    /// <summary>The seconds of unbroken sight that make it angry.</summary>
    [Authored] float visionTime;
    [Authored] float angryTime;

    /// <summary>Even a box that was standing gives chase.</summary>
    [Authored] bool followAnyaway;
    [Authored] bool smileEnabled = true;
    [Authored] BoomBoxArtData boomBoxArt = null!;
    float visionTimer;
    float angryTimer;
    PlayerBall? followPlayerBall;

    public override bool IsKickAllowed() => !fsm.IsIn("Boom");

    public override bool IsEnemyKick(float playerHeight) => true;

    public override void ApplyKick(int kickDirection, int kickHealth, string kickTag)
    {
        // Leaves half a second on the fuse: with an angryTime of 3 the timer starts at 2.5,
        // already past the full swell.
        angryTimer = angryTime - FuseAfterKick;
        fsm.SendEvent("Angry");
    }

    public override void ApplyWasKicked(int kickDirection, int kickHealth, string kickTag)
    {
    }

    /// <summary>
    /// IsAlive ends with the Alive state, so an angry box can no longer be crushed, though
    /// IsKickAllowed still lets it be kicked.
    /// </summary>
    public bool IsCrushAllowed() => IsAlive;

    public void ApplyCrush() => Boom();

    public void ApplyBoomThorn() => Boom();

    public void ApplyEmitterBullet() => Boom();

    public void ApplyKillEffect() => Boom();

    protected override void OnCreate()
    {
        fsm.State("Alive").Enter(AliveState).Update(AliveUpdate).On("Angry").On("Boom");
        fsm.State("Angry").Enter(AngryState).Update(AngryUpdate).On("Boom");
        fsm.State("Boom").Enter(BoomState);

        aliveFsm.State("Start").Enter(StartState).On("Move").On("Look");
        aliveFsm.State("Look").Enter(LookState);
        aliveFsm.State("Move").Enter(MoveState);
    }

    void Boom() => fsm.SendEvent("Boom");

    protected override float Swell => LargestScale;

    protected override IEnumerable<Clip> Reactions =>
        [boomBoxArt.MoveAnimation, boomBoxArt.LookAnimation, boomBoxArt.AngryAnimation, boomBoxArt.BoomAnimation];

    void LookState() => animator.Play(boomBoxArt.LookAnimation);

    void MoveState() => animator.Play(boomBoxArt.MoveAnimation);

    void AliveState() => enemyVision.Activate();

    void AliveUpdate()
    {
        visionTimer = enemyVision.IsVisible ? visionTimer + Clock.Delta : 0;
        if (visionTimer > visionTime)
        {
            // Only this path sets a ball to chase; a box angered by a kick alone has none, and
            // FollowPlayerBall does nothing.
            followPlayerBall = enemyVision.VisiblePlayerBall;
            fsm.SendEvent("Angry");
        }
    }

    void AngryState()
    {
        aliveFsm.Enabled = false;
        enemyMove.SetChangeDirectionCooldownEnabled(false);
        enemyMove.SetChangeDirectionAllowed(false);
        enemyVision.Deactivate();
        animator.Play(boomBoxArt.AngryAnimation);
        Audio.Play("boom_angry");
    }

    void AngryUpdate()
    {
        angryTimer += Clock.Delta;
        UpdateAngrySpriteScale();
        if (enemyMove.IsMoving || followAnyaway)
        {
            FollowPlayerBall();
        }

        if (angryTimer > angryTime)
        {
            Boom();
        }
    }

    void UpdateAngrySpriteScale() => Entity.LocalScale = new Vector2(Math.Clamp(1 + angryTimer * SwellRate, 1, LargestScale));

    void FollowPlayerBall()
    {
        if (followPlayerBall is { IsAlive: true, IsAliveState: true })
        {
            enemyMove.Move(followPlayerBall.Entity.Position.X > Entity.Position.X ? 1 : -1);
        }
    }

    void BoomState()
    {
        AliveStateFinished();
        // Boom may come straight from Alive, where the vision is still on.
        enemyVision.Deactivate();
        Audio.Stop("boom_angry");
        Burst(boomBoxArt.BoomAnimation, "boom_boom", smileEnabled);
        // The thorns go under the parent, as the box itself is destroyed by AnimBoomFinished.
        boomBoxArt.BoomThorns.Spawn(Entity.Position, Entity.Parent);
    }
}
