/*
 * Shows one of three lamps at a time, chosen by a state machine that the button's connector
 * drives. While blinking, UpdateBlink must be called repeatedly with the time left: it starts
 * blinkTimer, whose ringing flips the lamp between BlinkOff and BlinkOn.
 */
namespace Kobbler.Game;

/// <summary>Red while the mechanism is closed, green while the button is held, and blinking ever faster before it closes.</summary>
public sealed class HoldButtonLight : Component
{
    const float fadeDuration = 0.1f;
    const float ShortestBlink = 0.1f;

    [Authored] Sprite redOnSprite = null!;
    [Authored] Sprite greenOnSprite = null!;
    [Authored] Sprite greenOffSprite = null!;

    StateMachine fsm = null!;
    Timer blinkTimer = null!;

    public void SetRed() => fsm.SendEvent("Red");

    public void SetGreen() => fsm.SendEvent("Green");

    public void SetBlink() => fsm.SendEvent("Blink");

    /// <summary>Paces the blinking by the time that is left.</summary>
    public void UpdateBlink(float delay)
    {
        // The phase shrinks with the square root of the time left: 5 seconds give 0.5, and 1.8
        // give 0.3. At about 0.2 it reaches ShortestBlink, and no further phase is started.
        float phase = MathF.Sqrt(0.05f * delay);
        if (blinkTimer.isOff && phase > ShortestBlink)
        {
            blinkTimer.Set(phase);
        }
    }

    protected override void OnCreate()
    {
        blinkTimer = Add<Timer>();
        fsm = Add<StateMachine>();
        fsm.State("Red").Enter(Red);
        // Blink is answered only from Green, and begins with the dark lamp so that the change
        // shows at once.
        fsm.State("Green").Enter(Green).On("Blink", "BlinkOff");
        fsm.State("BlinkOff").Enter(BlinkOff).Update(BlinkOffUpdate).On("BlinkOn");
        fsm.State("BlinkOn").Enter(BlinkOn).Update(BlinkOnUpdate).On("BlinkOff");
        fsm.Always("Red");
        fsm.Always("Green");
    }

    void Red() => Show(redOnSprite);

    void Green() => Show(greenOnSprite);

    void BlinkOff() => Show(greenOffSprite);

    void BlinkOffUpdate() => SendWhenRinging("BlinkOn");

    void BlinkOn()
    {
        Show(greenOnSprite);
        Audio.Play("flashlight_blink");
    }

    void BlinkOnUpdate() => SendWhenRinging("BlinkOff");

    void SendWhenRinging(string eventName)
    {
        if (blinkTimer.isRinging)
        {
            fsm.SendEvent(eventName);
        }
    }

    void Show(Sprite lit)
    {
        // Turning the timer off lets UpdateBlink set the next, shorter phase, and drops a phase
        // left over from blinking.
        blinkTimer.TurnOff();
        Entity.StopTweens();
        foreach (var lamp in (Sprite[])[redOnSprite, greenOnSprite, greenOffSprite])
        {
            Tween.To(Entity, lamp.Alpha, lamp == lit ? 1 : 0, fadeDuration, alpha => lamp.Alpha = alpha);
        }
    }
}
