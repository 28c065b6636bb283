/*
 * Picks the body's angular drag at each step: enemyStopDragEffect while active and standing still,
 * otherwise whatever the base class does. The base step is skipped in the first case, so it cannot
 * overwrite the value.
 */
namespace Kobbler.Game;

/// <summary>Keeps an enemy that is not walking from rolling on.</summary>
public sealed class EnemyStopAngularDragEffect : BodyAngularDragEffect
{
    [Authored] float enemyStopDragEffect;
    EnemyMove enemyMove = null!;

    public bool IsActive { get; set; } = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        enemyMove = Get<EnemyMove>();
    }

    protected override void OnStep()
    {
        if (IsActive && !enemyMove.IsMoving)
        {
            body.AngularDrag = enemyStopDragEffect;
        }
        else
        {
            base.OnStep();
        }
    }
}
