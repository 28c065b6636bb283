namespace Kobbler.Game;

/// <summary>
/// Holds the third boss's hall still and whole on any screen: the floor and the belts, the hammers' lamps clear of the top
/// strip on the widest, and on the narrower both doorways with a strip of the end walls beyond, which hide him while he is away,
/// so that he slumps in view wherever he comes to rest.
/// </summary>
public sealed class CameraSizeSetterLevel45 : CameraSizeSetterFullHeight
{
    protected override float MinCameraSize => 6.25f;

    /// <summary>Half the hall, and the doorway with the edge of the wall beyond it.</summary>
    protected override float MinHalfWidth => 12.6f;
}
