/*
 * Steps the game clock by hand to check timers under a stopped time scale and a looping clip's
 * start delay.
 */
namespace Kobbler.Tests;

public sealed class TimerTests : EngineTest
{
    [FreshFact]
    public void ATimerRingsWithItsOvershootAndOnlyAnUnscaledOneRunsInAPause()
    {
        var clocks = new Entity("Clocks");
        (Timer scaled, Timer unscaled) = (clocks.Add<Timer>(), clocks.Add<Timer>());
        scaled.Set(0.25f);
        unscaled.Set(0.25f, unscaled: true);
        Clock.Scale = 0;
        Runtime.Tick(0.1f);
        Runtime.Tick(0.1f);
        Runtime.Tick(0.1f);
        Assert.Equal((true, 0f, true, 1f), (scaled.isRunning, scaled.partFromStart, unscaled.isRinging, unscaled.partFromStart));
        // Three ticks of 0.1 make 0.3, which is 0.05 past the 0.25 that was set.
        Assert.Equal(0.05, unscaled.timeAfterFinish, 1e-4);

        unscaled.Set(-1);
        Assert.Equal((true, false, 0f), (unscaled.isOff, unscaled.isRinging, unscaled.partToFinish));
    }

    [FreshFact]
    public void ALoopedClipPausesForItsDelayBeforeEveryPlay()
    {
        var player = Load("""
            ClipPlayer: {}
            LoopSpriteAnimWithStartDelay: { animationClip: { length: 1, events: { end: AnimPlayed } }, startDelayFrom: 2, startDelayTo: 2 }
            """).Root.Get<ClipPlayer>();
        // The half-second offset samples between changes. Two seconds of delay and one of play
        // repeat every three, so 2.5 and 5.5 fall within a play.
        Seconds(0.5f);
        Assert.Equal([false, true, false, false, true, false], Enumerable.Range(0, 6).Select(_ =>
        {
            Seconds(1);
            return player.IsPlaying;
        }));
    }
}
