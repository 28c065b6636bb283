namespace Kobbler.Tests;

public class Level3Tests : CourseTest
{
    /// <summary>
    /// A resume at the raft comes back with the door by the ram shut, as the level loads it. The view must not show
    /// it, nor what lies behind it, however hard the ball presses back.
    /// </summary>
    [FreshTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AResumeAtTheRaftNeverShowsTheDoorShutBehindIt(int width, int height)
    {
        Screen.Resize(width, height);
        StartLevel(3);
        Seconds(0.5f);
        LevelPoints.ApplyCheckpoint(1);
        LevelPoints.ApplyCheckpoint(2);
        PlayerBalls.AlivePlayerBalls[0].ApplyKillEffect();
        UntilNextAttempt();

        Entity door = Named("Door");
        Rect doorBounds = door.Get<Collider>().Bounds;
        Input.Feed(Control.Left, true);
        float leftmost = float.MaxValue;
        for (int frame = 0; frame < 180; frame++)
        {
            Frames(1);
            leftmost = MathF.Min(leftmost, LevelCamera.Camera.View.Min.X);
        }

        Input.Feed(Control.Left, false);
        Assert.Equal(0, door.Position.Y, 0.01f);
        Assert.True(leftmost > doorBounds.Right, $"the view reached x {leftmost}");
    }
}
