/*
 * Hurts the ball once, ends the attempt in several ways and checks its health in the next: the
 * loss is carried only by passing level 13, not by a skip, a restart or a death.
 */
namespace Kobbler.Tests;

public sealed class CarriedHealthTests : BallTest
{
    /// <summary>
    /// Passing level 14 leads to boss level 15, where health is 3 again.
    /// </summary>
    [FreshTheory]
    [InlineData(13, "LevelPassed", 2)]
    [InlineData(14, "LevelPassed", 3)]
    [InlineData(13, "PauseButton SkipButton", 3)]
    [InlineData(13, "PauseButton RestartButton", 3)]
    [InlineData(13, "", 3)]
    public void AHurtBallStaysHurtOnlyFromOneOrdinaryLevelToTheNext(int level, string ending, int health)
    {
        Play();
        LevelIndex.Current = level;
        Ball.Get<CharacterHealth>().Damage(1);
        if (ending == "")
        {
            Ball.Entity.Send("ApplyKillEffect");
        }

        Array.ForEach(ending.Split(' '), GameManager.SendEvent);
        UntilNextAttempt();
        Assert.Equal(health, PlayerBalls.AlivePlayerBalls[0].Health);
    }
}
