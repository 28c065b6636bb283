namespace Kobbler.Game;

/// <summary>The last arena's: floor and roof in sight, at least 12 units high, as in the other rooms one view high.</summary>
public sealed class CameraSizeSetterLevel75 : CameraSizeSetterFullHeight
{
}
