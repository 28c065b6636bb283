namespace Kobbler.Game;

/// <summary>Shows the whole height of the last arena, however wide the screen.</summary>
public sealed class CameraSizeSetterLevel75 : CameraSizeSetter
{
    protected override float MinCameraSize => 6;
}
