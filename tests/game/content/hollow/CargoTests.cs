/*
 * Tries the things in the shared scene that move with or against the ball: a cart, a runaway, a
 * great wheel and a swinging slab. Each test calls Enter before it looks anything up, sets the
 * ball down with Put and then judges the named bodies by their position and velocity.
 */
namespace Kobbler.Tests;

public class CargoTests : HollowTest
{
    [FreshFact]
    public void ACartIsDrivenByRollingOnItAndAnotherWaitsAfterAResume()
    {
        Enter();
        Put(120, 1.7f);
        Entity bed = Named("Cart/Bed");
        // Left is held, yet the bed must gain speed towards positive X: it runs against the way
        // the ball is steered.
        Input.Feed(Control.Left, true);
        Seconds(0.4f);
        Input.Feed(Control.Left, false);
        Assert.True(bed.Get<Body>().Velocity.X > 0.3f, $"It moves at {bed.Get<Body>().Velocity}.");

        Resume();
        Assert.Equal((false, true), (Named("Cart").Active, Named("LaterCart").Active));
    }

    [FreshFact]
    public void TheRunawayIsPulledUntilItPassesThirtyAndKillsWhatItMeets()
    {
        Enter();
        Body cart = Named("Runaway/Bed").Get<Body>();
        Until(() => cart.Entity.Position.X > 31);
        float speed = cart.Velocity.X;
        Seconds(0.5f);
        // The speed was read just past 31, so the upper bound shows that the cart has stopped
        // gaining, and 8 that it still runs on.
        Assert.InRange(cart.Velocity.X, 8, speed);

        Put(cart.Entity.Position.X + 5, 18.7f);
        Until(() => PlayerBalls.AliveCount == 0, 1);
    }

    [FreshFact]
    public void TheGreatWheelCanBePushedAndOvertakingItIsHopeless()
    {
        Enter();
        Put(306);
        Input.Feed(Control.Right, true);
        Until(() => Named("Wheel").Position.X > 311);
        Assert.False(Ball.IsSad);

        Put(316);
        Assert.True(Ball.IsSad);
    }

    [FreshFact]
    public void ASwingingSlabCarriesTheBallAndStaysLevel()
    {
        Enter();
        Put(339, 4);
        Entity board = Named("Swing/Board");
        // Ball and board get the same velocity, so that neither slides away from the other at the
        // start.
        board.Get<Body>().Velocity = Ball.Body.Velocity = new Vector2(2, 0);
        Until(() => board.Position.X > 340.5f, 1);
        Assert.Equal(0, board.Rotation, 2f);
        Assert.True(Ball.Entity.Position.Y > 3.5f);
    }
}
