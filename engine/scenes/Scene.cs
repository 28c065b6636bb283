namespace Kobbler.Engine;

/// <summary>A tree of entities that is loaded and unloaded as one.</summary>
public sealed class Scene(Entity root)
{
    public Entity Root { get; } = root;

    public string Name => Root.Name;
}
