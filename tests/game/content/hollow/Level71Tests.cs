namespace Kobbler.Tests;

public sealed class Level71Tests : CourseTest
{
    // From the shelf's end the lower room's box charges onto the thorns of the step, and its burst takes the plug with it;
    // from the ledge it is drawn away under the ball, and the plug is left shutting the tunnel home.
    [FreshTheory]
    [InlineData(29.6f, 0.9f, false)]
    [InlineData(50, -2.2f, true)]
    public void ThePlugLeftStandingByABurstElsewhereMakesTheBallSad(float ballX, float ballY, bool sad)
    {
        StartLevel(71);
        Seconds(1.5f);
        Put(ballX == 50 ? 38.6f : ballX, ballY);
        Until(() => StateOf("Hound") == "Angry", 3);
        Put(ballX, ballY);
        Until(() => Scenes.Find("Hound") is null || Named("Hound").Get<CharacterHealth>().Health <= 0, 8);
        Seconds(2);
        Assert.Equal((!sad, sad), (Scenes.Find("Plug") is null || Named("Plug").Get<CharacterHealth>().Health <= 0, Ball.IsSad));
    }

    static void Put(float x, float y)
    {
        Ball.Entity.Position = new Vector2(x, y);
        Ball.Body.Velocity = Vector2.Zero;
    }

    static string StateOf(string name) => Named(name).Get<StateMachine>().ActiveStateName;
}
