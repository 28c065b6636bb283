/*
 * Blinks one lamp with a machine of three states: steadily lit, dim and bright. Its owner starts
 * or ends the blinking with SetBlink and keeps calling UpdateBlink with a delay in seconds, which
 * arms blinkTimer. When that rings, the current state's update switches to the opposite one, whose
 * entry turns the timer off so that the next UpdateBlink can arm it afresh.
 */
namespace Kobbler.Game;

/// <summary>A lamp of a laser timer, which blinks ever faster as the time runs out.</summary>
public sealed class LaserTimerBlinker : Component
{
    const float FadeOnValue = 1;
    const float FadeOffValue = 0.25f;
    const float FadeTime = 0.2f;
    const float MinBlinkTime = 0.1f;
    const float Pace = 0.05f;

    [Authored] bool muteSound;

    StateMachine fsm = null!;
    Sprite sprite = null!;
    Timer blinkTimer = null!;

    /// <summary>
    /// Only the NoBlink state has a transition for "Blink", so a lamp that is already blinking
    /// keeps its rhythm when told to blink again.
    /// </summary>
    public void SetBlink(bool blink) => fsm.SendEvent(blink ? "Blink" : "NoBlink");

    /// <summary>Times the next change, if none is pending, by the seconds that are left.</summary>
    public void UpdateBlink(float delay)
    {
        // The interval shrinks with the root of the delay: 5 seconds give 0.5, and 0.8 seconds
        // give 0.2. At about 0.2 seconds it reaches MinBlinkTime, and below that no further change
        // is timed.
        float time = MathF.Sqrt(Pace * delay);
        if (blinkTimer.isOff && time > MinBlinkTime)
        {
            blinkTimer.Set(time);
        }
    }

    public void FadeTo(float fadeValue) => sprite.FadeTo(fadeValue, FadeTime);

    protected override void OnCreate()
    {
        sprite = Get<Sprite>();
        blinkTimer = Get<Timer>();
        fsm = Add<StateMachine>();
        fsm.State("NoBlink").Enter(NoBlink).On("Blink", "BlinkOff");
        fsm.State("BlinkOff").Enter(BlinkOff).Update(BlinkOffUpdate).On("BlinkOn").On("NoBlink");
        fsm.State("BlinkOn").Enter(BlinkOn).Update(BlinkOnUpdate).On("BlinkOff").On("NoBlink");
    }

    void NoBlink()
    {
        FadeTo(FadeOnValue);
        blinkTimer.TurnOff();
    }

    void BlinkOff() => Blink(FadeOffValue);

    void BlinkOffUpdate() => SendWhenRinging("BlinkOn");

    void BlinkOn() => Blink(FadeOnValue);

    void BlinkOnUpdate() => SendWhenRinging("BlinkOff");

    void Blink(float fadeValue)
    {
        FadeTo(fadeValue);
        blinkTimer.TurnOff();
        if (!muteSound)
        {
            Audio.Play("flashlight_blink");
        }
    }

    void SendWhenRinging(string eventName)
    {
        if (blinkTimer.isRinging)
        {
            fsm.SendEvent(eventName);
        }
    }
}
