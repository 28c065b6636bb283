namespace Kobbler.Game;

/// <summary>Lets the charger run down the slope after the ball, and keeps it to its yard once it has calmed down.</summary>
public sealed class Level12TaranBox : Component
{
    const float ChargingLeftLimit = 33;
    const float CalmLeftLimit = 46;

    EnemyMove? enemyMove;
    TaranBox? taranBox;

    /// <summary>Until the first charge the limit that the level gave stays.</summary>
    bool taranAngryLimit;

    protected override void OnCreate()
    {
        enemyMove = Find<EnemyMove>();
        taranBox = Find<TaranBox>();
    }

    protected override void OnUpdate()
    {
        if (enemyMove != null && taranBox != null && taranBox.TaranAngry != taranAngryLimit)
        {
            taranAngryLimit = taranBox.TaranAngry;
            enemyMove.leftMoveLimit = taranAngryLimit ? ChargingLeftLimit : CalmLeftLimit;
        }
    }
}
