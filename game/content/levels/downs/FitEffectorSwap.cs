namespace Kobbler.Game;

/// <summary>Swaps one fit zone for another, once, when something has come down from where it began.</summary>
public abstract class FitEffectorSwap : Component
{
    [Authored] Entity boxEffector = null!;

    bool done;

    /// <summary>The zone that is in use until then.</summary>
    protected abstract Entity FirstEffector { get; }

    protected abstract bool HasComeDown { get; }

    protected override void OnStep()
    {
        if (!done && HasComeDown)
        {
            FirstEffector.Active = false;
            boxEffector.Active = true;
            done = true;
        }
    }
}
