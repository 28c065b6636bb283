namespace Kobbler.Engine;

/// <summary>A named thing in a scene's tree. What it is and does comes from its components.</summary>
public sealed partial class Entity
{
    public const string DefaultLayer = "Default";

    static readonly List<Entity> doomed = [];

    readonly List<Entity> children = [];
    bool active = true;
    bool held;
    bool dying;

    /// <summary>Makes an entity below <paramref name="parent"/>, by default in the scene that was loaded last.</summary>
    public Entity(string name, Entity? parent = null)
        : this(name, parent ?? Scenes.Top.Root, held: false)
    {
    }

    internal Entity(string name, Entity? parent, bool held)
    {
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
        this.held = held;
        ActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The name of its physics layer.</summary>
    public string Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged(this);
        }
    } = DefaultLayer;

    /// <summary>Null only for the root of a scene.</summary>
    public Entity? Parent { get; private set; }

    public IReadOnlyList<Entity> Children => children;

    public Entity Root => Parent?.Root ?? this;

    /// <summary>Its own switch; it runs only while those of all entities above it are on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                RefreshActivity();
            }
        }
    }

    public bool ActiveInScene { get; private set; }

    public bool IsAlive { get; private set; } = true;

    internal static event Action<Entity> LayerChanged = _ => { };

    /// <summary>What a content file made it from, if one did.</summary>
    internal Blueprint? Blueprint { get; set; }

    bool ShouldBeActive => active && !held && !dying && (Parent?.ActiveInScene ?? true);

    /// <summary>Makes an entity whose components are created together, when <paramref name="build"/> has added them all.</summary>
    public static Entity Build(string name, Entity? parent, Action<Entity> build)
    {
        var entity = new Entity(name, parent ?? Scenes.Top.Root, held: true);
        build(entity);
        entity.Release();
        return entity;
    }

    /// <summary>A new, active entity made as the content file made this one, beside it unless a parent is given.</summary>
    public Entity Copy(Vector2 position, Entity? parent = null, Action<Entity>? configure = null) =>
        (Blueprint ?? throw new InvalidOperationException($"{this} is not from a content file, so it cannot be copied."))
        .Spawn(position, parent ?? Parent, configure);

    /// <summary>Moves it below another entity; by default it stays where it is in the world.</summary>
    public void SetParent(Entity parent, bool keepWorldPose = true)
    {
        var (position, rotation) = (Position, Rotation);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
        }
        else
        {
            Teleported();
        }

        RefreshActivity();
    }

    /// <summary>Puts it at that place among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>The nearest entity of that name below this one, or the end of a path such as "Door/Hinge".</summary>
    public Entity? FindChild(string path)
    {
        int slash = path.IndexOf('/');
        if (slash >= 0)
        {
            return FindChild(path[..slash])?.FindChild(path[(slash + 1)..]);
        }

        return Descendants().FirstOrDefault(entity => entity.Name == path);
    }

    public Entity Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"{this} has no child {path}.");

    /// <summary>Everything below it, nearest first.</summary>
    public IEnumerable<Entity> Descendants()
    {
        var queue = new Queue<Entity>(children);
        while (queue.TryDequeue(out var entity))
        {
            yield return entity;
            entity.children.ForEach(queue.Enqueue);
        }
    }

    /// <summary>Destroys it, and everything below it, at the end of the frame.</summary>
    public void Destroy() => doomed.Add(this);

    public void DestroyNow()
    {
        if (dying || !IsAlive)
        {
            return;
        }

        // All stop before any is destroyed, so that each can still use the others while it stops.
        dying = true;
        var affected = new List<Component>();
        Collect(affected, everything: true);
        affected.Sort((a, b) => Component.InOrder(b, a));
        affected.ForEach(component => component.Halt());
        affected.ForEach(component => component.Dismantle());
        foreach (var entity in Descendants().Append(this))
        {
            entity.IsAlive = false;
        }

        Parent?.children.Remove(this);
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            doomed[i].DestroyNow();
        }

        doomed.Clear();
    }

    /// <summary>Lets an entity that was held back while it was put together come to life.</summary>
    internal void Release()
    {
        held = false;
        RefreshActivity();
    }

    void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
        {
            return;
        }

        var affected = new List<Component>();
        Collect(affected, everything: false);
        affected.Sort(Component.InOrder);
        affected.ForEach(component => component.Refresh());
    }

    void Collect(List<Component> affected, bool everything)
    {
        if (everything || ActiveInScene != ShouldBeActive)
        {
            ActiveInScene = ShouldBeActive;
            affected.AddRange(components);
            foreach (var child in children)
            {
                child.Collect(affected, everything);
            }
        }
    }
}
