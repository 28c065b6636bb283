/*
 * Flattens an entity by resolving the prefab that it uses, recursively, and laying the entity's
 * own keys over the result. Arguments go into the prefab's parameters before that prefab is
 * flattened; changes to children are applied last, when all children are there and named. Each
 * step builds new nodes and leaves the catalogue's as they were. The children are not flattened
 * here: Blueprint does that as it builds each of them.
 */
namespace Kobbler.Engine;

/// <summary>Folds the prefabs that an entity uses, and its changes to them, into one description.</summary>
static class Inheritance
{
    const int LongestChain = 16;

    /// <summary>
    /// A key that is missing here, has no capital and no leading slash is taken for an argument to
    /// a prefab, so a new entity key must be added.
    /// </summary>
    static readonly HashSet<string> entityKeys = ["use", "name", "tag", "layer", "at", "angle", "scale", "active", "objects"];

    public static bool IsComponent(string key) => char.IsUpper(key.FirstOrDefault());

    public static bool IsNone(Node node) => node is { IsText: true, Text: "none" };

    /// <summary>The entity without its "use" and its "/Child" keys, and with a name for each of its children.</summary>
    public static Node Flatten(Node entity, int depth = 0)
    {
        var arguments = entity.Entries.Where(entry => IsArgument(entry.Key)).ToList();
        var own = entity.With(entity.Entries.Where(entry => entry.Key != "use" && !IsArgument(entry.Key)));
        if (entity["use"] is not { } use)
        {
            return arguments.Count == 0 ? ChangeChildren(own) : throw arguments[0].Value.Error($"unknown key '{arguments[0].Key}'");
        }

        if (depth > LongestChain)
        {
            throw use.Error($"the prefab '{use.Text}' uses itself");
        }

        // The prefab has already applied its own changes to its children, so those of the user
        // come later and win.
        return ChangeChildren(Merge(Flatten(WithArguments(Prefab.Catalogue[use], arguments), depth + 1), own));
    }

    static bool IsArgument(string key) => !entityKeys.Contains(key) && !IsComponent(key) && !key.StartsWith('/');

    static Node WithArguments(Node prefab, List<KeyValuePair<string, Node>> arguments)
    {
        var passedOn = new OrderedDictionary<string, Node>(arguments);
        var parameters = new Parameters();
        foreach (var (name, fallback) in prefab["params"]?.Entries ?? new Dictionary<string, Node>())
        {
            // A fallback is filled from the parameters set so far, so it may mention those
            // declared before it, but not later ones.
            parameters.Set(name, passedOn.Remove(name, out var given) ? given : parameters.Fill(fallback));
        }

        // What this prefab does not declare is meant for the one that it uses in turn.
        return Merge(parameters.Fill(prefab.With(prefab.Entries.Where(entry => entry.Key != "params"))), prefab.With(passedOn));
    }

    static Node Merge(Node under, Node over)
    {
        var merged = new OrderedDictionary<string, Node>(under.Entries);
        foreach (var (key, value) in over.Entries)
        {
            // Children add up, and changes to the same child merge in depth. Component fields
            // merge one level deep: {mass: 3} over {mass: 1, size: 2} gives {size: 2, mass: 3}. An
            // empty component keeps the old fields, while a text such as none replaces them.
            merged[key] = merged.GetValueOrDefault(key) switch
            {
                { } old when key == "objects" => value.With(old.Items.Concat(value.Items)),
                { IsMap: true } old when key.StartsWith('/') && value.IsMap => Merge(old, value),
                { IsMap: true } old when IsComponent(key) && !value.IsText =>
                    value.With(old.Entries.Where(field => value[field.Key] is null).Concat(value.Entries)),
                _ => value,
            };
        }

        return over.With(merged);
    }

    static Node ChangeChildren(Node entity)
    {
        var children = NameChildren(entity["objects"]?.Items ?? []);
        foreach (var (key, change) in entity.Entries.Where(entry => entry.Key.StartsWith('/')))
        {
            string[] path = key[1..].Split('/', 2);
            var child = children.GetValueOrDefault(path[0]) ?? throw change.Error($"there is no child '{path[0]}' to change");
            if (path.Length == 1 && IsNone(change))
            {
                children.Remove(path[0]);
            }
            else
            {
                // A longer path is handed down one step: "/Arm/Hand" becomes the key "/Hand" on
                // Arm, and takes effect when Arm is flattened.
                children[path[0]] = Merge(child, path.Length == 1 ? change : change.With([KeyValuePair.Create("/" + path[1], change)]));
            }
        }

        // The "objects" key is written even when there are no children, and Blueprint relies on
        // that.
        return entity.With(entity.Entries
            .Where(entry => entry.Key != "objects" && !entry.Key.StartsWith('/'))
            .Append(new("objects", entity.With(children.Values))));
    }

    static OrderedDictionary<string, Node> NameChildren(IReadOnlyList<Node> children)
    {
        var given = children.Select(child => child["name"]?.Text).ToHashSet();
        var counts = new Dictionary<string, int>();
        var named = new OrderedDictionary<string, Node>();
        foreach (var child in children)
        {
            // The name is written into the child, so it stays the same when a user of this prefab
            // adds more. After Crate1 and Crate2, another unnamed Crate becomes Crate3.
            string name = child["name"]?.Text ?? NextName(child["use"]?.Text ?? "Entity");
            if (!named.TryAdd(name, Merge(child, child.With([KeyValuePair.Create("name", child.With(name))]))))
            {
                throw child.Error($"the name '{name}' is given twice");
            }
        }

        return named;

        string NextName(string stem)
        {
            string name;
            do
            {
                name = stem + (counts[stem] = counts.GetValueOrDefault(stem) + 1);
            }
            while (!given.Add(name));
            return name;
        }
    }
}
