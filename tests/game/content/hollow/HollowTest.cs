/*
 * Starts the shared scene, places the ball and plays a resume for the test classes that derive
 * from it. A scene has to be running before Put, StateOf or Resume is called, through Enter or
 * through a start of the test's own.
 */
namespace Kobbler.Tests;

/// <summary>For tests in the scene that holds Thornhollow's spare parts.</summary>
public abstract class HollowTest : CourseTest
{
    protected void Enter()
    {
        StartFixture(File.ReadAllText(Path.Combine(Assets.Root, "../tests/fixtures/thornhollow.yaml")), level: 62);
        Seconds(0.6f);
    }

    protected static void Put(float x, float y = 0.7f)
    {
        // The old velocity is cleared so that it does not carry the ball off its new place, and
        // two frames run before the caller looks.
        Ball.Entity.Position = new Vector2(x, y);
        Ball.Body.Velocity = Vector2.Zero;
        Frames(2);
    }

    protected static bool Exists(string name) => Scenes.Find(name) is not null;

    protected static string StateOf(string name) => Named(name).Get<StateMachine>().ActiveStateName;

    protected static void Resume()
    {
        // The checkpoint comes before the kill, since the next attempt resumes from what has been
        // taken by then.
        LevelPoints.ApplyCheckpoint(1);
        Ball.ApplyKillEffect();
        UntilNextAttempt();
        Seconds(0.6f);
    }
}
