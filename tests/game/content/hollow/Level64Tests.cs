/*
 * Resumes level 64 on a 2560 by 1080 screen from each checkpoint and reads the camera's vertical
 * offset. Just two frames pass in the new attempt, so a shift that eased in slowly would fail.
 */
namespace Kobbler.Tests;

public sealed class Level64Tests : CourseTest
{
    [FreshTheory]
    [InlineData(0, 0)]
    [InlineData(1, -0.15f)]
    [InlineData(2, -0.15f)]
    [InlineData(3, -0.15f)]
    public void TheWideViewIsShiftedAtOnceOnAResumeFromAnyCheckpoint(int checkpoint, float offset)
    {
        Screen.Resize(2560, 1080);
        StartLevel(64);
        Seconds(1.5f);
        TakeCheckpoints(checkpoint);

        PlayerBalls.AlivePlayerBalls[0].ApplyKillEffect();
        UntilNextAttempt();
        Frames(2);
        Assert.Equal(offset, Scenes.Find("LevelCamera")!.Get<Framing>().Offset.Y, 0.001f);
    }
}
