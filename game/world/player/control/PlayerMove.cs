namespace Kobbler.Game;

/// <summary>Steers the ball.</summary>
public sealed class PlayerMove : Component
{
    const float LadderWallRatio = 0.9f;

    BodyCollision bodyCollision = null!;
    BodyMove bodyMove = null!;
    int playerId;

    public bool inputEnabled { get; set; } = true;

    /// <summary>Where the player steers. The first touch of the controls starts the level's clocks.</summary>
    public float MoveAxis()
    {
        float axis = inputEnabled ? PlayerInput.MoveAxis(playerId) : 0;
        if (axis != 0)
        {
            if (TimeMode.IsActive && !LevelIndex.CurrentIsBoss)
            {
                TimeMode.StartTimerForTimeMode();
            }

            AchievementLevelTimer.StartTimerForTimeAchievementLevels();
        }

        return axis;
    }

    protected override void OnCreate()
    {
        bodyCollision = Entity.Get<BodyCollision>();
        bodyMove = Entity.Get<BodyMove>();
    }

    protected override void OnStart() => playerId = Entity.Get<PlayerBall>().PlayerId;

    protected override void OnStep()
    {
        float axis = MoveAxis();
        if (bodyCollision.ladderWallDirection != 0)
        {
            // On a ladder the jump button climbs, by steering into the wall.
            axis = LadderWallRatio * (PlayerInput.JumpButton(playerId) ? -bodyCollision.ladderWallDirection : axis);
        }

        bodyMove.Move(axis);
    }
}
