namespace Kobbler.Game;

/// <summary>Makes an alien take aim at once at a ball that flashes past.</summary>
public sealed class Level54AlienVisionHelpEffector : Component
{
    [Authored] EnemyVision? enemyVision;
    [Authored] AlienBox? alienBox;

    protected override void OnTriggerEnter(Collider other)
    {
        if (enemyVision is { IsAlive: true } && alienBox is not null)
        {
            enemyVision.ForceVisionUpdate();
            alienBox.ForceIsVisibleTimer();
        }
    }
}
