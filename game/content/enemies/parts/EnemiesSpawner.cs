namespace Kobbler.Game;

/// <summary>Marks a place from which enemies come.</summary>
public sealed class EnemiesSpawner : Component;
