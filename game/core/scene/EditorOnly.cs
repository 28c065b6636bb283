namespace Kobbler.Game;

/// <summary>Marks an entity that only serves a level's author, and removes it from the running game.</summary>
public sealed class EditorOnly : Component
{
    protected override void OnCreate() => Entity.Destroy();
}
