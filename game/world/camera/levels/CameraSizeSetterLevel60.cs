namespace Kobbler.Game;

/// <summary>
/// Shows the fourth boss's hall from floor to ceiling clear of the top strip, and all of him as he lies against a wall,
/// on any screen from 16:9 to the widest.
/// </summary>
public sealed class CameraSizeSetterLevel60 : CameraSizeSetter
{
    protected override float MinCameraSize => 6.15f;
}
