/*
 * Filters the static events of all big buttons down to the one authored here, and passes them to
 * the subclass as Hold and Unhold. It listens only while enabled, so a change made while it is
 * disabled is not replayed.
 */
namespace Kobbler.Game;

/// <summary>Tells a mechanism when its own big button goes down and comes up.</summary>
public abstract class BigHoldButtonConnector : Component
{
    [Authored] BigHoldButton? bigHoldButton;

    protected abstract void Hold();

    protected abstract void Unhold();

    protected override void OnEnable()
    {
        BigHoldButton.HoldEvent += OnHoldEvent;
        BigHoldButton.UnholdEvent += OnUnholdEvent;
    }

    protected override void OnDisable()
    {
        BigHoldButton.HoldEvent -= OnHoldEvent;
        BigHoldButton.UnholdEvent -= OnUnholdEvent;
    }

    void OnHoldEvent(BigHoldButton button)
    {
        if (button == bigHoldButton)
        {
            Hold();
        }
    }

    void OnUnholdEvent(BigHoldButton button)
    {
        if (button == bigHoldButton)
        {
            Unhold();
        }
    }
}
