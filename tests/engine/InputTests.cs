/*
 * Feeds raw controls and pointers to the input system and checks what frames and steps make of
 * them. Events are fed between frames and take effect when frames run. StepWatcher counts the
 * steps that see Submit held, which tells apart what a step sees from what a frame sees.
 */
namespace Kobbler.Tests;

public class InputTests : EngineTest
{
    [FreshTheory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void APressShorterThanAFrameReachesExactlyOneStep(int frameRate)
    {
        StepWatcher watcher = new Entity("Watcher").Add<StepWatcher>();
        Frames();
        Input.Feed(Control.Enter, true);
        // Press and release both arrive before the next frame, so reading only the latest state
        // would miss the press.
        Input.Feed(Control.Enter, false);
        int framesPressed = 0;
        for (int i = 0; i < 10; i++)
        {
            // A frame at 30 holds two steps, and one at 240 only a quarter of a step. The press
            // must neither be seen twice nor be lost before the first step comes.
            Runtime.Tick(1f / frameRate);
            framesPressed += Input.Pressed(Input.Submit) ? 1 : 0;
        }

        Assert.Equal((1, 1), (watcher.StepsHeld, framesPressed));
    }

    [FreshFact]
    public void APressMadeWhileTimeIsStoppedIsForgotten()
    {
        StepWatcher watcher = new Entity("Watcher").Add<StepWatcher>();
        Clock.Scale = 0;
        Input.Feed(Control.Enter, true);
        Input.Feed(Control.Enter, false);
        // These frames run no step, and the press must not be kept for the first step after them.
        Frames(2);
        Clock.Scale = 1;
        Frames(2);
        Assert.Equal(0, watcher.StepsHeld);
    }

    [FreshFact]
    public void AnAxisWeighsItsStrongestControlOnEachSide()
    {
        Input.Feed(Control.StickRight, 0.3f);
        Frames();
        // A slight tilt passes through as an axis value but is too weak to count as held.
        Assert.Equal((0.3f, false), (Input.Axis(Input.Horizontal), Input.Held(Input.Horizontal)));

        Input.Feed(Control.Right, true);
        Input.Feed(Control.D, true);
        Frames();
        // Three controls push right, yet the result is 1 and not their sum of 2.3.
        Assert.Equal(1, Input.Axis(Input.Horizontal));

        Input.Feed(Control.Left, true);
        Frames();
        // The strongest on each side are now 1 and 1, which cancel out.
        Assert.Equal(0, Input.Axis(Input.Horizontal));
    }

    [FreshFact]
    public void ATapIsHeldForAFrameAndASecondFingerNeedsMultiTouch()
    {
        Input.MultiTouch = false;
        Input.Feed(new PointerEvent(0, PointerPhase.Down, Vector2.One));
        Input.Feed(new PointerEvent(1, PointerPhase.Down, Vector2.One));
        Input.Feed(new PointerEvent(0, PointerPhase.Up, Vector2.One));
        Input.Feed(new PointerEvent(1, PointerPhase.Up, Vector2.One));
        Frames();
        // Down and up came together, but the up is put off to the next frame so that the tap is
        // seen. The second finger leaves no trace.
        Assert.Equal([new PointerEvent(0, PointerPhase.Down, Vector2.One)], Input.Pointers.ToArray());
        Assert.Equal((1, true), (Input.TouchCount, Input.TouchBegan));
        Frames();
        Assert.Equal([new PointerEvent(0, PointerPhase.Up, Vector2.One)], Input.Pointers.ToArray());
        Assert.Equal((0, false), (Input.TouchCount, Input.TouchBegan));
    }

    sealed class StepWatcher : Component
    {
        public int StepsHeld { get; private set; }

        protected override void OnStep() => StepsHeld += Input.Held(Input.Submit) ? 1 : 0;
    }
}
