namespace Kobbler.Engine;

/// <summary>An entity of a content file with all its prefabs folded in, from which any number can be made.</summary>
sealed class Blueprint
{
    const int DeepestTree = 32;

    readonly Node node;
    readonly string name;
    readonly List<(Type Type, string? Label, Node Fields)> components = [];
    readonly Blueprint[] children;

    public Blueprint(Node entity, string fallbackName, int depth = 0)
    {
        node = depth < DeepestTree ? Inheritance.Flatten(entity) : throw entity.Error("a prefab contains itself");
        name = node["name"]?.Text ?? fallbackName;
        foreach (var (key, fields) in node.Entries.Where(entry => Inheritance.IsComponent(entry.Key)))
        {
            string[] parts = key.Split('#', 2);
            var type = ComponentTypes.Named(parts[0], fields);
            if (!Inheritance.IsNone(fields))
            {
                components.Add((type, parts.ElementAtOrDefault(1), fields));
            }
        }

        children = [.. node["objects"]!.Items.Select(child => new Blueprint(child, "Entity", depth + 1))];
    }

    /// <summary>Whether a copy would show anything: whether a visual, or a clip player that may bring one, is in its tree.</summary>
    public bool Shows => components.Exists(static each => each.Type.IsSubclassOf(typeof(Visual)) || each.Type == typeof(ClipPlayer))
        || Array.Exists(children, static child => child.Shows);

    public Entity Spawn(Vector2 position, Entity? parent, Action<Entity>? configure)
    {
        var entity = Assemble(parent ?? Scenes.Top.Root, position);
        entity.Active = true;
        configure?.Invoke(entity);
        entity.Release();
        return entity;
    }

    /// <summary>Makes the whole tree and sets its fields, but holds it back: the caller releases it.</summary>
    public Entity Assemble(Entity? parent, Vector2? position)
    {
        var root = new Entity(name, parent, held: true);
        try
        {
            // Fields come last, since they may name any entity of the tree.
            var unbound = new List<(Component Component, Node Fields)>();
            Furnish(root, unbound);
            root.Position = position ?? root.Position;
            unbound.ForEach(each => Binder.Fill(each.Component, each.Fields, each.Component.Entity));
            return root;
        }
        catch (ContentException)
        {
            root.DestroyNow();
            throw;
        }
    }

    void Furnish(Entity entity, List<(Component, Node)> unbound)
    {
        entity.Blueprint = this;
        entity.Tag = node["tag"]?.Text ?? "";
        entity.Layer = node["layer"]?.Text ?? Entity.DefaultLayer;
        entity.LocalPosition = node["at"]?.As<Vector2>() ?? default;
        entity.LocalRotation = node["angle"]?.Number ?? 0;
        entity.LocalScale = node["scale"]?.As<Vector2>() ?? Vector2.One;
        entity.Active = node["active"]?.As<bool>() ?? true;
        foreach (var (type, label, fields) in components)
        {
            var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
            component.ContentLabel = label;
            unbound.Add((entity.Add(component), fields));
        }

        foreach (var child in children)
        {
            child.Furnish(new Entity(child.name, entity, held: false), unbound);
        }
    }
}
