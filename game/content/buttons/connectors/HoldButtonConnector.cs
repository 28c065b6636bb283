namespace Kobbler.Game;

/// <summary>
/// Opens mechanisms while a hold button is held, and closes them a while after it is let go. With <c>whole</c>, a touch
/// opens them all the way, and the delay counts from when they are fully open.
/// </summary>
public abstract class HoldButtonConnector : Component
{
    // A motor at rest stops a hair short of its limit.
    const float FullyOpen = 0.98f;

    [Authored] HoldButton holdButton = null!;
    [Authored] bool whole;

    StateMachine fsm = null!;
    List<IHoldMechanism> targets = [];
    bool startClose = true;
    float delay;

    /// <summary>The first decides the delay.</summary>
    protected abstract IEnumerable<IHoldMechanism?> Targets { get; }

    protected override void OnCreate()
    {
        targets = [.. Targets.OfType<IHoldMechanism>()];
        fsm = Add<StateMachine>();
        fsm.State("Close").Enter(Close).On("Hold", "Open");
        fsm.State("Open").Enter(Open).On("Unhold", "Delay");
        fsm.State("Delay").Enter(Delay).Update(DelayUpdate).On("Hold", "Open").On("DelayFinished", "Close");
    }

    protected override void OnEnable()
    {
        HoldButton.HoldEvent += OnHoldEvent;
        HoldButton.UnholdEvent += OnUnholdEvent;
    }

    protected override void OnDisable()
    {
        HoldButton.HoldEvent -= OnHoldEvent;
        HoldButton.UnholdEvent -= OnUnholdEvent;
    }

    void OnHoldEvent(HoldButton button) => Relay(button, "Hold");

    void OnUnholdEvent(HoldButton button) => Relay(button, "Unhold");

    void Relay(HoldButton button, string eventName)
    {
        if (button == holdButton)
        {
            fsm.SendEvent(eventName);
        }
    }

    void Close()
    {
        if (!startClose)
        {
            if (whole)
            {
                targets.ForEach(target => target.TryDelay());
            }

            targets.ForEach(target => target.TryClose());
            holdButton.Light.SetRed();
        }

        startClose = false;
    }

    void Open()
    {
        targets.ForEach(target => target.TryOpen());
        holdButton.Light.SetGreen();
    }

    void Delay()
    {
        holdButton.Light.SetBlink();
        if (whole)
        {
            delay = holdButton.Delay;
            return;
        }

        delay = targets[0].OpenRatio * holdButton.Delay;
        targets.ForEach(target => target.TryDelay());
    }

    void DelayUpdate()
    {
        if (!whole || targets[0].OpenRatio >= FullyOpen)
        {
            delay -= Clock.Delta;
        }

        if (delay > 0)
        {
            holdButton.Light.UpdateBlink(delay);
        }
        else
        {
            fsm.SendEvent("DelayFinished");
        }
    }
}
