/*
 * Turns a field's node into an entity or one of its components. A text is a path, sought from the
 * owner outwards, with an optional component key after a colon; a list or a map makes a new entity
 * instead. Paths see only what exists already, which is why Blueprint fills fields after building
 * the whole tree.
 */
namespace Kobbler.Engine;

/// <summary>Finds, or makes, the entity or component that a field of a content file refers to.</summary>
static class References
{
    public static object Resolve(Node node, Type type, Entity owner)
    {
        string[] parts = node.IsText ? node.Text.Split(':', 2) : [];
        var entity = node.IsText ? Follow(parts[0], owner) ?? throw node.Error($"nothing is named '{parts[0]}'") : Make(node, owner);
        if (type == typeof(Entity))
        {
            return entity;
        }

        if (parts is [_, var key])
        {
            // The key must match in full, label included, and is sought on this entity alone, not
            // on its descendants.
            return entity.Components.FirstOrDefault(component => type.IsInstanceOfType(component) && KeyOf(component) == key)
                ?? throw node.Error($"{entity} has no {key}");
        }

        // A prefab is named as a whole, though the component may lie on one of its parts.
        return entity.Descendants().Prepend(entity).SelectMany(each => each.Components).FirstOrDefault(type.IsInstanceOfType)
            ?? throw node.Error($"{entity} has no {type.Name}");
    }

    static string KeyOf(Component component) =>
        component.ContentLabel is null ? component.GetType().Name : $"{component.GetType().Name}#{component.ContentLabel}";

    static Entity? Follow(string path, Entity owner)
    {
        string[] names = path.Split('/');
        var entity = names[0] is "." or ".." ? owner : Nearest(names[0], owner);
        // A leading ".." is itself a step, so "../Door" goes from the owner to its parent and then
        // to Door. A step that fails leaves null, which Resolve reports.
        foreach (string name in names[0] == ".." ? names : names[1..])
        {
            entity = name == ".." ? entity?.Parent : entity?.FindChild(name);
        }

        return entity;
    }

    static Entity? Nearest(string name, Entity owner)
    {
        for (var scope = owner; scope is not null; scope = scope.Parent)
        {
            // At each level a child goes before the scope itself, and the nearest level wins.
            if ((scope.FindChild(name) ?? (scope.Name == name ? scope : null)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    static Entity Make(Node node, Entity owner)
    {
        if (node.IsList)
        {
            return new Entity($"{owner.Name}Marker", owner.Root) { Position = node.As<Vector2>() };
        }

        var child = new Blueprint(node, "Part").Assemble(owner, null);
        // Assemble holds the entity back, so it must be released here, after its fields are set.
        child.Release();
        return child;
    }
}
