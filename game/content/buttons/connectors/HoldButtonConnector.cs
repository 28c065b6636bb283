namespace Kobbler.Game;

/// <summary>Opens mechanisms while a hold button is held, and closes them a while after it is let go.</summary>
public abstract class HoldButtonConnector : Component
{
    [Authored] HoldButton holdButton = null!;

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
        delay = targets[0].OpenRatio * holdButton.Delay;
        targets.ForEach(target => target.TryDelay());
        holdButton.Light.SetBlink();
    }

    void DelayUpdate()
    {
        delay -= Clock.Delta;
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
