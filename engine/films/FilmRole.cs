/*
 * Splits the description of one object in a shot into what stands still and what changes over
 * time. The constructor sorts each entry by its key: keyed poses and looks become clip parts,
 * gestures become cues, and the rest stays in the entity's description. Nested objects and parts
 * become roles of their own by the same constructor, and their descriptions go back into the
 * parent's, so the root's Description covers the whole tree.
 */
namespace Kobbler.Engine;

/// <summary>An object of a shot, sorted into the entity that stands there at first and the keys that change it.</summary>
sealed class FilmRole
{
    const string GestureFile = "gestures";

    readonly OrderedDictionary<string, Node> entity = [];
    readonly List<FilmRole> children = [];

    public FilmRole(string name, Node node, float length)
    {
        (Name, Source) = (name, node);
        OrderedDictionary<string, Node> pose = [], look = [], sprite = [];
        foreach (var (key, value) in node.Entries)
        {
            switch (key)
            {
                // Only a map holds keys over time. A plain value fails the guard and ends up in
                // the entity as its fixed starting value.
                case "at" or "angle" or "scale" when value.IsMap:
                    pose[key] = value;
                    break;
                case "alpha":
                // Beside a "use", the art is left in the entity instead.
                case "art" when node["use"] is null:
                    look[key] = value;
                    break;
                case "order":
                    sprite["sortingOrder"] = value;
                    break;
                case "do":
                    Gestures = FilmCue.Read(value, length, ReadGesture);
                    break;
                case "from" when value.IsText:
                    From = value.Number;
                    break;
                case "until":
                    Until = value.Number;
                    break;
                case "objects":
                    entity[key] = value.With(value.Items.Select(child => AddObject(child, length)));
                    break;
                case ['/', .. string path] when value.IsMap:
                    AddPart(path, value, length);
                    break;
                case not "ease":
                    entity[key] = value;
                    break;
            }
        }

        (Pose, Look) = (new ClipPart(name, node, pose, length), new ClipPart(name, node, look, length));
        // An order, or a look on a whole object, needs a Sprite even if none is described. This
        // follows the loop because it replaces the "Sprite" entry which the loop may have copied.
        if (sprite.Count > 0 || (look.Count > 0 && !IsPart))
        {
            entity["Sprite"] = node.With(sprite).Merged(node["Sprite"] ?? node.With(sprite));
        }
    }

    /// <summary>Its name or, after a slash, that of a part which its parent's prefab brings.</summary>
    public string Name { get; }

    public bool IsPart => Name.StartsWith('/');

    public Node Source { get; }

    /// <summary>The entity without its keys, as a prefab or a level would describe it.</summary>
    public Node Description => Source.With(entity);

    public ClipPart Pose { get; }

    public ClipPart Look { get; }

    public FilmCue<Clip>[] Gestures { get; } = [];

    public float From { get; }

    public float Until { get; } = float.PositiveInfinity;

    public IReadOnlyList<FilmRole> Children => children;

    /// <summary>
    /// A bare name is looked up among the shared gestures: "wave" becomes "gestures/wave", while
    /// "hero/wave" or a clip written in place is read as it stands.
    /// </summary>
    static Clip ReadGesture(Node clip) =>
        Clip.Read(clip.IsText && !clip.Text.Contains('/') ? clip.With($"{GestureFile}/{clip.Text}") : clip);

    Node AddObject(Node node, float length)
    {
        // Parts count as children too, so an unnamed object after one part and one object is
        // "Extra3".
        var child = new FilmRole(node["name"]?.Text ?? $"Extra{children.Count + 1}", node, length);
        child.entity["name"] = node.With(child.Name);
        children.Add(child);
        return child.Description;
    }

    void AddPart(string path, Node node, float length)
    {
        var part = new FilmRole('/' + path, node, length);
        children.Add(part);
        // A part that has only keys adds nothing to the description, but its role is still kept
        // among the children.
        if (part.entity.Count > 0)
        {
            entity[part.Name] = part.Description;
        }
    }
}
