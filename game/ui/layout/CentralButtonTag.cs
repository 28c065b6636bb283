namespace Kobbler.Game;

/// <summary>Marks a button that a <see cref="CentralButtonsAlignment"/> makes room for.</summary>
public sealed class CentralButtonTag : Component;
