namespace Kobbler.Game;

/// <summary>Opens while a hold button is held, stays where it is for a while afterwards, and then closes.</summary>
public interface IHoldMechanism
{
    /// <summary>Scales the button's delay.</summary>
    float OpenRatio { get; }

    void TryOpen();

    void TryDelay();

    void TryClose();
}
