namespace Kobbler.Engine;

/// <summary>A template in assets/prefabs, of which copies can be put into a scene at any time.</summary>
public sealed class Prefab
{
    static readonly Dictionary<string, Prefab> named = [];

    readonly Node use;
    Blueprint? blueprint;
    Visual[]? likeness;

    Prefab(Node use) => this.use = use;

    public static Catalogue Catalogue { get; } = new("prefabs", "prefab");

    public string Name => use["name"]?.Text ?? use["use"]?.Text ?? "Entity";

    /// <summary>Where it says that it is, relative to its parent.</summary>
    public Vector2 At => use["at"]?.As<Vector2>() ?? default;

    public static Prefab Named(string name) => Read(Node.Parse(name, "code"));

    /// <summary>Reads a prefab's name, or a whole entity, which may use a prefab.</summary>
    public static Prefab Read(Node node)
    {
        if (!node.IsText)
        {
            return new Prefab(node);
        }

        _ = Catalogue[node];
        if (!named.TryGetValue(node.Text, out var prefab))
        {
            named[node.Text] = prefab = new Prefab(node.With([KeyValuePair.Create("use", node)]));
        }

        return prefab;
    }

    /// <summary>The same prefab with one of its parameters set.</summary>
    public Prefab With(string parameter, float value) =>
        new(use.With(use.Entries.Where(entry => entry.Key != parameter).Append(new(parameter, use.With(Parameters.Format(value))))));

    /// <summary>
    /// The visuals of a copy that is never released into a scene nor started, whose clip players foresee what they are
    /// given: what a copy spawned now would show, to be painted ahead.
    /// </summary>
    internal Visual[] Likeness => likeness ??= Liken();

    /// <summary>Whether <see cref="Likeness"/> is made already, and costs nothing more.</summary>
    internal bool IsLikened => likeness is not null;

    /// <summary>Makes an active copy; <paramref name="configure"/> sees it before any of its components is created.</summary>
    public Entity Spawn(Vector2 position, Entity? parent = null, Action<Entity>? configure = null) =>
        (blueprint ??= new Blueprint(use, Name)).Spawn(position, parent, configure);

    Visual[] Liken()
    {
        try
        {
            blueprint ??= new Blueprint(use, Name);
            if (!blueprint.Shows)
            {
                return [];
            }

            Entity copy = blueprint.Assemble(parent: null, position: null);
            foreach (ClipPlayer player in copy.AllInChildren<ClipPlayer>().ToList())
            {
                player.ForeseeGiven();
            }

            return [.. copy.AllInChildren<Visual>()];
        }
        catch (ContentException)
        {
            // Reported where it is spawned.
            return [];
        }
        catch (Exception error)
        {
            // Logged once: it is not made again each frame.
            Log.Exception(Name, error);
            return [];
        }
    }
}
