namespace Kobbler.Game;

/// <summary>
/// A rail mechanism that a hold button drives: it opens while the button is held, stays put for the button's delay, then
/// closes, and opens again if the button is pressed before it has closed.
/// </summary>
public abstract class HoldRailMechanism : RailMechanism, IHoldMechanism
{
    public abstract float OpenRatio { get; }

    public virtual void TryOpen() => fsm.SendEvent("Open");

    public void TryDelay() => fsm.SendEvent("Delay");

    public void TryClose() => fsm.SendEvent("Close");

    protected override void OnCreate()
    {
        base.OnCreate();
        fsm.State("Close").Enter(Close).On("Open", "Opening");
        fsm.State("Opening").Enter(Opening).Update(OpeningUpdate).On("OpenLimit", "Open").On("Delay");
        fsm.State("Open").Enter(Open).On("Delay");
        fsm.State("Delay").Enter(Delay).On("Open", "Opening").On("Close", "Closing");
        fsm.State("Closing").Enter(Closing).Update(ClosingUpdate).On("CloseLimit", "Close").On("Open", "Opening");
    }

    protected abstract void Close();

    protected abstract void Opening();

    protected void OpeningUpdate() => SendWhen(AtUpperLimit, "OpenLimit");

    protected abstract void Open();

    protected abstract void Delay();

    protected abstract void Closing();

    protected virtual void ClosingUpdate() => SendWhen(AtLowerLimit, "CloseLimit");
}
