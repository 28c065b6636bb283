namespace Kobbler.Game;

/// <summary>Makes an enemy look in every step while anything is in this zone, so that a fast ball cannot slip by.</summary>
public sealed class EnemyVisionHelpEffector : Component
{
    [Authored] EnemyVision? enemyVision;

    protected override void OnTriggerStay(Collider other)
    {
        if (enemyVision is { IsAlive: true })
        {
            enemyVision.ForceVisionUpdate();
        }
    }
}
