namespace Kobbler.Game;

/// <summary>Lets the charger cross the gorge once the timber lies over it.</summary>
public sealed class Level8TaranBox : Component
{
    const float FallenAngle = -88;
    const float NearSideLimit = -36.1667f;

    [Authored] Body planeBody = null!;

    bool limitChanged;

    protected override void OnStep()
    {
        if (!limitChanged && planeBody.IsAlive && planeBody.Entity.Rotation < FallenAngle && Find<EnemyMove>() is { } enemyMove)
        {
            enemyMove.leftMoveLimit = NearSideLimit;
            limitChanged = true;
        }
    }
}
