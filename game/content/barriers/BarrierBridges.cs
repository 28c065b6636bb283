namespace Kobbler.Game;

/// <summary>
/// Opens hold platforms or doors as a barrier goes off, and closes them as it lights again, so that a bridge is out for
/// exactly as long as the way past the barrier is open.
/// </summary>
public sealed class BarrierBridges : Component
{
    [Authored] TriggerElectroEffector barrier = null!;
    [Authored] List<IHoldMechanism> mechanisms = [];

    bool open;

    protected override void OnStep()
    {
        if (open == !barrier.SwitchedOn)
        {
            return;
        }

        open = !barrier.SwitchedOn;
        foreach (IHoldMechanism mechanism in mechanisms)
        {
            if (open)
            {
                mechanism.TryOpen();
            }
            else
            {
                // Only a mechanism at rest may close, so one still on its way out is stopped first.
                mechanism.TryDelay();
                mechanism.TryClose();
            }
        }
    }
}
