/*
 * Checks the order in which components live through a frame, how game time is cut into steps, and
 * on which clock and thread waiting work carries on. Spy writes each lifecycle call to a shared
 * list, and AssertCalls compares the list and then empties it, so each expectation covers only
 * what happened since the one before. Ticks of chosen lengths stand for fast, slow and stalled
 * frames.
 */
namespace Kobbler.Tests;

public class SceneTests : EngineTest
{
    /// <summary>
    /// Static, because the spies are made by the scene loader and hold no reference to the test.
    /// </summary>
    static readonly List<string> calls = [];

    [FreshFact]
    public void ComponentsLiveInTheirDeclaredOrder()
    {
        var scene = Load("objects: [{ name: Late, LateSpy: {} }, { name: A, Spy: {} }, { name: Off, active: false, Spy: {} }]");
        Frames();
        // Late comes first in the scene but is declared to run later. Creating and enabling go
        // together for each component, while the other calls finish for all before the next kind
        // begins. The inactive Off is not even created.
        AssertCalls("A create, A enable, Late create, Late enable, A start, Late start, A step, Late step, A update, Late update");

        Named("Late").Destroy();
        Named("A").Active = false;
        Frames();
        // Deactivating acts at once, but Destroy waits: Late still has its step and update, and
        // goes at the end of the frame.
        AssertCalls("A disable, Late step, Late update, Late disable, Late destroy");

        Scenes.Unload(scene);
        // A was disabled already, so only its destruction is left.
        AssertCalls("A destroy");
    }

    [FreshFact]
    public void AnExceptionIsLoggedWithItsEntityAndTheFrameGoesOn()
    {
        Load("objects: [{ name: Culprit, Spy: { fails: true } }, { name: B, Spy: {} }]");
        Frames();
        ExpectError("Spy of Culprit");
        Assert.Contains("B update", calls);
    }

    /// <summary>
    /// A second of game time gives 60 steps at either frame rate, while a stall of 5 seconds is cut
    /// to 6 steps, a tenth of a second.
    /// </summary>
    [FreshTheory]
    [InlineData(1 / 30f, 30, 60)]
    [InlineData(1 / 144f, 144, 60)]
    [InlineData(5f, 1, 6)]
    public void StepsFollowTimeButNotAStall(float frame, int frames, int steps)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Tick(frame);
        }

        Assert.Equal(steps, Clock.StepCount);
    }

    [FreshFact]
    public void SteppedMotionIsDrawnBetweenStepsButATeleportIsNot()
    {
        var entity = new Entity("Mover");
        Runtime.StepStarting += () => entity.StepTo(entity.Position + Vector2.UnitX, 0);
        // One step has moved the entity from 0 to 1, and a quarter of a step is left over, so it
        // is drawn a quarter of the way.
        Runtime.Tick(Clock.Step * 1.25f);
        Assert.Equal(0.25f, entity.DrawMatrix.M31, 0.001f);
        entity.Position = new Vector2(9, 0);
        // Setting the position leaves nothing to blend from, so the entity is drawn exactly there.
        Assert.Equal(9, entity.DrawMatrix.M31);
    }

    [FreshFact]
    public void RoutinesDelayedCallsAndTasksKeepTheirOwnTime()
    {
        var owner = new Entity("Owner").Add<Spy>();
        var done = new List<string>();
        owner.Run(Wait.Seconds(0.5f).Then(() => done.Add("scaled")));
        owner.Run(Wait.RealSeconds(0.5f).Then(() => done.Add("real")));
        // Due at 2 seconds of game time, but the owner is destroyed after half a second, so this
        // must never run.
        owner.After(2, () => done.Add("orphan"));
        Runtime.Launch(Hop());

        Clock.Scale = 0;
        Seconds(1);
        Assert.Equal(["real"], done);
        Clock.Scale = 1;
        Seconds(0.5f);
        Assert.Equal(["real", "scaled"], done);
        owner.Entity.DestroyNow();
        Seconds(2);
        // Hop starts its wait only after a worker has finished, at no fixed frame, so the test
        // runs on until the entry appears.
        Until(() => done.Count > 2, 100000);
        Assert.Equal(["real", "scaled", "main thread"], done);

        async Task Hop()
        {
            int thread = Environment.CurrentManagedThreadId;
            await Task.Run(() => { });
            await Wait.Seconds(1);
            done.Add(thread == Environment.CurrentManagedThreadId ? "main thread" : "elsewhere");
        }
    }

    [FreshFact]
    public void WorkPreparedOnAWorkerCarriesOnOnTheGameThreadAndItsErrorIsThrownAtTheStart()
    {
        int game = Environment.CurrentManagedThreadId;
        var done = new List<string>();
        Runtime.Prepare(() => Runtime.Launch(Read()), typeof(EngineTest).Assembly);
        Runtime.Start(seed: 1, typeof(EngineTest).Assembly);
        // The part of Read before its first await ran on the worker during Prepare. The rest needs
        // the game thread's frames, so it is still missing even though Start has returned.
        Assert.Equal(["worker"], done);
        Until(() => done.Count > 1);
        Assert.Equal(["worker", "game thread"], done);

        // The exception stays with the prepared work until Start, which throws it to its caller.
        Runtime.Prepare(() => throw new ContentException("settings.yaml", 3, "no such setting"), typeof(EngineTest).Assembly);
        Assert.Equal("settings.yaml:3: no such setting", Assert.Throws<ContentException>(() => Runtime.Start(seed: 1)).Message);

        async Task Read()
        {
            done.Add(Environment.CurrentManagedThreadId == game ? "game thread" : "worker");
            await Task.Run(() => { });
            done.Add(Environment.CurrentManagedThreadId == game ? "game thread" : "worker");
        }
    }

    static void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", calls));
        calls.Clear();
    }

    internal class Spy : Component
    {
        [Authored] bool fails;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// The throw comes before Note is called, so a failing spy leaves no step entry.
        /// </summary>
        protected override void OnStep() => Note(fails ? throw new InvalidOperationException() : "step");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string call) => calls.Add($"{Entity.Name} {call}");
    }

    /// <summary>
    /// Inherits all the calls of Spy and differs only in its place in the order.
    /// </summary>
    [Order(Order.WorldStep)]
    internal sealed class LateSpy : Spy;
}
