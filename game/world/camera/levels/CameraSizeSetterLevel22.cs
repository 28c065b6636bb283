namespace Kobbler.Game;

/// <summary>
/// Shows the hollow oak's shaft a floor and a half high however wide the screen, so that from the end of a floor the
/// ball sees the one it drops to with room below it; a screen no wider than 16:9 already shows more.
/// </summary>
public sealed class CameraSizeSetterLevel22 : CameraSizeSetter
{
    protected override float MinCameraSize => 6.5f;
}
