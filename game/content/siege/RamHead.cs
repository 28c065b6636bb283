namespace Kobbler.Game;

/// <summary>Marks the collider that breaks a <see cref="RammedGate"/>.</summary>
public sealed class RamHead : Component;
