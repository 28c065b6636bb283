/*
 * Covers the three ways in which things change over time: state machines, sequences and tweens.
 * Callbacks made by Note write to the calls list when they run, and the tests compare that list to
 * prove order, or that nothing ran.
 */
namespace Kobbler.Tests;

public class MotionTests : EngineTest
{
    readonly List<string> calls = [];

    [FreshFact]
    public void AMachineFinishesItsActionsBeforeItTakesTheirEvents()
    {
        var fsm = new Entity("Machine").Add<StateMachine>();
        // Both events are sent while the actions still run and wait for the last of them. Ask has
        // no use for Stray, so it is dropped; had it been kept, Rest would later take it to No.
        fsm.State("Ask").Enter(() => fsm.SendEvent("Stray"), () => fsm.SendEvent("Yes"), Note("asked")).Exit(Note("left")).On("Yes").Then("No");
        fsm.State("No").Enter(Note("no"));
        fsm.State("Yes").Enter(Note("yes")).After(0.5f, "Rest");
        fsm.State("Rest").On("Stray", "No");
        Frames();
        Assert.Equal(["asked", "left", "yes"], calls);
        Seconds(0.4f);
        Assert.Equal("Yes", fsm.ActiveStateName);
        Seconds(0.1f);
        Assert.Equal("Rest", fsm.ActiveStateName);

        fsm.Enabled = false;
        fsm.SendEvent("Stray");
        fsm.Enabled = true;
        // Enabling starts again at Ask, whose own Yes leads to this state at once. The Stray sent
        // while disabled is lost.
        Assert.Equal("Yes", fsm.ActiveStateName);
        Assert.DoesNotContain("no", calls);
    }

    [FreshFact]
    public void ASequenceLoopsItsPartsInOrderEvenThroughLongFrames()
    {
        var entity = new Entity("Mover");
        new Sequence(entity)
            .Append(entity.MoveTo(new Vector2(4, 0), 0.03f)).Call(() => calls.Add($"at {entity.Position.X}"))
            .Append(entity.MoveAlong([new(4, 3), new(0, 3)], 0.04f)).Call(Note("round"))
            .Looped(2).OnComplete(Note("done"));
        // One round takes 0.07 seconds, so this tick ends the first and goes 0.03 into the second,
        // up to its first call. The next tick has more than enough time for the rest.
        Runtime.Tick(0.1f);
        Runtime.Tick(0.1f);
        Assert.Equal(["at 4", "round", "at 4", "round", "done"], calls);
        Assert.Equal(new Vector2(0, 3), entity.Position);
    }

    [FreshFact]
    public void TweensEndAtRestOrWithTheirOwner()
    {
        var (punched, doomed) = (new Entity("Punched"), new Entity("Doomed"));
        punched.PunchScale(Vector2.One, 0.5f);
        doomed.MoveTo(Vector2.One, 0.5f).OnComplete(Note("arrived"));
        Frames(3);
        // After 0.05 seconds the punch is near its peak, its size of 1 on top of the resting scale
        // of 1.
        Assert.Equal(2, punched.LocalScale.X, 0.05f);
        // Destroyed well before the half second is up, so the tween must end without its callback.
        doomed.Destroy();
        Seconds(1);
        Assert.Equal(Vector2.One, punched.LocalScale);
        Assert.Empty(calls);
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(1, ease.At(0.99999f) - ease.At(0.00001f), 0.01f));
    }

    Action Note(string call) => () => calls.Add(call);
}
