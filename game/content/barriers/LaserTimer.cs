/*
 * Runs one barrier and its lamps through a state machine that polls the player zone on each
 * update. A live player inside leads from Start or Laser through LaserOff, which cuts the barrier,
 * to TriggeredTimer, which holds until all live players are outside. Timer then counts down
 * DelayTime, and either returns to TriggeredTimer when a player comes back or relights the barrier
 * through Laser.
 */
namespace Kobbler.Game;

/// <summary>Keeps a barrier off while the ball is in its zone and for a while after, which its lamps count down.</summary>
public sealed class LaserTimer : Component
{
    [Authored] TriggerElectroEffector laser = null!;
    [Authored] float DelayTime;

    StateMachine fsm = null!;
    PlayerTrigger playerTrigger = null!;
    Timer delayTimer = null!;
    LaserTimerBlinker[] blinkers = null!;

    protected override void OnCreate()
    {
        playerTrigger = Get<PlayerTrigger>();
        delayTimer = Get<Timer>();
        blinkers = [.. Entity.AllInChildren<LaserTimerBlinker>()];

        // The barrier is lit from the start, and should not be heard lighting.
        fsm = Add<StateMachine>();
        fsm.State("Start").Update(LaserUpdate).On("Triggered", "LaserOff");
        fsm.State("Laser").Enter(LaserStart).Update(LaserUpdate).On("Triggered", "LaserOff");
        // This is a state of its own so that coming back during the countdown, which leads
        // straight to TriggeredTimer, does not play the switch-off sound again.
        fsm.State("LaserOff").Enter(LaserOffStart).Then("TriggeredTimer");
        fsm.State("TriggeredTimer").Enter(TriggeredTimerStart).Update(TriggeredTimerUpdate).On("Untriggered", "Timer");
        fsm.State("Timer").Enter(TimerStart).Update(TimerUpdate).On("Triggered", "TriggeredTimer").On("DelayFinished", "Laser");
    }

    void LaserStart()
    {
        delayTimer.TurnOff();
        laser.SwitchState(true);
        SetBlink(false);
        Audio.Play("laser_on");
    }

    void LaserUpdate()
    {
        if (playerTrigger.AnyAlivePlayerInside)
        {
            fsm.SendEvent("Triggered");
        }
    }

    void LaserOffStart()
    {
        laser.SwitchState(false);
        Audio.Play("laser_off");
    }

    void TriggeredTimerStart()
    {
        // Coming back in drops the countdown under way; TimerStart sets the full DelayTime again
        // on the next exit.
        delayTimer.TurnOff();
        SetBlink(true);
    }

    void TriggeredTimerUpdate()
    {
        // Passing the whole delay, not a remaining time, keeps the lamps at a steady pace while a
        // player stays inside.
        UpdateBlink(DelayTime);
        if (playerTrigger.AllAlivePlayersOutside)
        {
            fsm.SendEvent("Untriggered");
        }
    }

    void TimerStart() => delayTimer.Set(DelayTime);

    void TimerUpdate()
    {
        UpdateBlink(delayTimer.timeToFinish);
        // The zone is checked before the timer, so a player who is inside on the update when it
        // rings still keeps the barrier off.
        if (playerTrigger.AnyAlivePlayerInside)
        {
            fsm.SendEvent("Triggered");
        }
        else if (delayTimer.isRinging)
        {
            fsm.SendEvent("DelayFinished");
        }
    }

    void SetBlink(bool blink)
    {
        foreach (LaserTimerBlinker blinker in blinkers)
        {
            blinker.SetBlink(blink);
        }
    }

    void UpdateBlink(float delay)
    {
        foreach (LaserTimerBlinker blinker in blinkers)
        {
            blinker.UpdateBlink(delay);
        }
    }
}
