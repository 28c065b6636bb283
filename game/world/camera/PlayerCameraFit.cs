namespace Kobbler.Game;

/// <summary>Keeps a second ball on the screen.</summary>
public sealed class PlayerCameraFit : Component;
