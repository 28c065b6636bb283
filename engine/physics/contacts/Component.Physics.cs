namespace Kobbler.Engine;

// These come after the world has stepped, once for each pair of colliders, to the running components of the collider's
// entity and of its body's. A pair's first step is an enter and each later one a stay. Anything may be changed in them.
public abstract partial class Component
{
    protected virtual void OnContactEnter(Collision collision)
    {
    }

    protected virtual void OnContactStay(Collision collision)
    {
    }

    /// <summary>Also comes when the other was switched off or destroyed.</summary>
    protected virtual void OnContactExit(Collision collision)
    {
    }

    /// <summary>Both the trigger and what overlaps it are told.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also comes when the other was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    internal void Touch(PairPhase phase, bool isTrigger, Collision collision)
    {
        switch (phase, isTrigger)
        {
            case (PairPhase.Enter, false):
                OnContactEnter(collision);
                break;
            case (PairPhase.Stay, false):
                OnContactStay(collision);
                break;
            case (PairPhase.Exit, false):
                OnContactExit(collision);
                break;
            case (PairPhase.Enter, true):
                OnTriggerEnter(collision.Other);
                break;
            case (PairPhase.Stay, true):
                OnTriggerStay(collision.Other);
                break;
            case (PairPhase.Exit, true):
                OnTriggerExit(collision.Other);
                break;
        }
    }
}
