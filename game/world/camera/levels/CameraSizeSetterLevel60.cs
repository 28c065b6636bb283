namespace Kobbler.Game;

/// <summary>
/// Shows the fourth boss's hall from floor to ceiling clear of the top strip, and all of him as he lies against a wall,
/// on any screen: on a narrower one than 16:9 the view grows taller until the hall and a strip of bulkhead at each end fit.
/// </summary>
public sealed class CameraSizeSetterLevel60 : CameraSizeSetter
{
    protected override float MinCameraSize => 6.15f;

    /// <summary>Half the hall, and the part of a bulkhead that the boss overlaps as he tumbles against it, spikes and all.</summary>
    protected override float MinHalfWidth => 11.3f;
}
