/*
 * A stomp, electricity, thorns, bullets and a near bomb all call Boom, and BoomState plays the
 * burst. Its aliveFsm only chooses a clip: Start goes to Move or Look by whether the box is
 * moving, Look can still go to Move, and Move is final. Kicks set the box walking rather than
 * hurting it.
 */
namespace Kobbler.Game;

/// <summary>The plain box: it tumbles to and fro, and almost anything bursts it.</summary>
public sealed class RollBox : WoodenBox, IConveyorEffect
{
    const float BombReach = 5;

    [Authored] RollBoxArtData rollBoxArt = null!;

    public override void ApplyKick(int kickDirection, int kickHealth, string kickTag)
    {
        // A kick of health 1 or less leaves the box as it was.
        if (kickHealth > 1)
        {
            Recoil(kickDirection);
            Walk(kickDirection);
        }
    }

    public override void ApplyWasKicked(int kickDirection, int kickHealth, string kickTag) => Boom();

    public void ConveyorEffectStart() => Get<ConveyorEffect>().IsSticked = true;

    public void ConveyorEffectFinish() => Get<ConveyorEffect>().IsSticked = false;

    public void ApplyElectroEffect() => Boom();

    public void ApplyKillEffect() => Boom();

    public void ApplyBoomThorn() => Boom();

    public void ApplyEmitterBullet() => Boom();

    protected override void OnCreate()
    {
        base.OnCreate();
        aliveFsm.State("Start").Enter(StartState).On("Move").On("Look");
        aliveFsm.State("Look").Enter(LookState).On("Move");
        aliveFsm.State("Move").Enter(MoveState);
    }

    /// <summary>
    /// The event is static, so it must be dropped again in OnDisable, or it would keep and call a
    /// disabled box.
    /// </summary>
    protected override void OnEnable() => BombBox.BombBoxBoomed += OnBombBoxBoomed;

    protected override void OnDisable() => BombBox.BombBoxBoomed -= OnBombBoxBoomed;

    protected override IEnumerable<Clip> Reactions => [rollBoxArt.MoveAnimation, rollBoxArt.LookAnimation, rollBoxArt.BoomAnimation];

    protected override void BoomState() => Burst(rollBoxArt.BoomAnimation, "box_boom");

    protected override void SwimState() => Drown(rollBoxArt.SwimAnimation, rollBoxArt.BubblesParticles);

    protected override void FallState() => Plummet(rollBoxArt.MoveAnimation);

    void LookState() => animator.Play(rollBoxArt.LookAnimation);

    void MoveState() => animator.Play(rollBoxArt.MoveAnimation);

    void OnBombBoxBoomed(Entity bomb)
    {
        // Strictly nearer than BombReach: a bomb at an offset of (3, 4) is 5 away and spares the
        // box.
        if (Vector2.Distance(bomb.Position, Entity.Position) < BombReach)
        {
            Boom();
        }
    }
}
