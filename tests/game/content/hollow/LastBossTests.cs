/*
 * Plays the boss of level 75 through a stomp, a turn after hitting the ball, and a resume at the
 * second checkpoint. These tests start the real level instead of calling Enter, but use the
 * inherited Put, Exists and Resume-like steps. Until waits for a state or a health to change
 * before the ball is moved on, so the order of the moves matters.
 */
namespace Kobbler.Tests;

public class LastBossTests : HollowTest
{
    static int BossHealth => Named("Boss").Get<CharacterHealth>().Health;

    [FreshFact]
    public void AStompHurtsOnlyTheBallAndAStoneThatMissesIsClearedAway()
    {
        StartLevel(75);
        Seconds(1.5f);
        Put(20, 5);
        Assert.Single(Scenes.All<Stone>());
        Put(16.4f, 2);
        Until(() => Ball.Health == 2, 1);
        // The ball is moved out of the way after losing one heart, so that what follows is the
        // boss's and the stone's doing.
        Put(1.5f, 3.1f);
        Seconds(2);
        Assert.Equal((6, 0), (BossHealth, Scenes.All<Stone>().Count()));
        Seconds(0.6f);
        Assert.Equal((true, false), (Named("LeftBell").Get<StoneKey>().IsLit, Named("RightBell").Get<StoneKey>().IsLit));
    }

    [FreshFact]
    public void ABossThatIsTurnedBackByTheBallStillComesToRestAtAWall()
    {
        StartLevel(75);
        Until(() => Named("Boss").Position.X < 15);
        Put(9, -1.3f);
        // The lost heart proves that the two have met; only then is the ball taken away and the
        // turn awaited.
        Until(() => Ball.Health < 3);
        Put(1.5f, 3.1f);
        Until(() => Named("Boss").Get<BossBox5>().ActiveStateName == "RollTurn", 8);
        Assert.InRange(Named("Boss").Position.X, 15.7f, 17);
    }

    [FreshTheory]
    [InlineData(1280, 720, 4.355f)]
    [InlineData(1024, 768, 6.355f)]
    [InlineData(1680, 720, 4.355f)]
    public void AtTheSecondCheckpointOnlyTheRescueIsLeftAndTheCageStopsInSight(int width, int height, float cageY)
    {
        StartLevel(75);
        // The size is set before the resume, so that the cage's stop is worked out for it. At 1024
        // by 768 it hangs 2 higher than at 1280 by 720, while the wider 1680 changes nothing.
        Screen.Resize(width, height);
        LevelPoints.ApplyCheckpoint(2);
        Seconds(1.5f);
        Ball.ApplyKillEffect();
        UntilNextAttempt();
        Seconds(4.7f);
        Assert.Equal((false, false, 120), (Exists("Boss"), Named("RightBell").Get<StoneKey>().IsLit, GameScore.TakenScore));
        Assert.Equal(cageY, Named("Cage").Position.Y, 0.01f);
        Assert.InRange(LevelCamera.Camera.View.Top - cageY, 3, 5);
    }
}
