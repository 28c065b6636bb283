namespace Kobbler.Game;

/// <summary>Shows the fourth boss's hall from floor to ceiling, clear of the top strip, however wide the screen.</summary>
public sealed class CameraSizeSetterLevel60 : CameraSizeSetter
{
    protected override float MinCameraSize => 5.65f;
}
