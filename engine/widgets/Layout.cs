namespace Kobbler.Engine;

/// <summary>
/// A tree of widgets, written as one expression and spawned once. Its components exist from the start, so that they can be
/// handed to one another; a layout that is needed twice is a method that writes it.
/// </summary>
public sealed class Layout
{
    readonly List<Component> components = [];
    readonly List<Layout> children = [];
    string name;
    Vector2 offset;
    Vector2 scale = Vector2.One;
    float angle;
    bool active = true;

    internal Layout(string name) => this.name = name;

    public Widget Widget { get; } = new();

    public Layout Named(string newName) => Do(() => name = newName);

    /// <summary>Hangs its pivot on one point of its parent, so far right of it and above it.</summary>
    public Layout At(Vector2 anchor, float x = 0, float y = 0) => Spanning(anchor, anchor).Moved(x, y);

    public Layout At(float x, float y) => At(Anchor.Center, x, y);

    /// <summary>Stretches it between two points of its parent; its size is then added to that span.</summary>
    public Layout Spanning(Vector2 min, Vector2 max) => Do(() => (Widget.AnchorMin, Widget.AnchorMax) = (min, max));

    public Layout Moved(float x, float y) => Do(() => offset = new Vector2(x, y));

    public Layout Sized(float width, float height) => Do(() => Widget.Size = new Vector2(width, height));

    public Layout Sized(float side) => Sized(side, side);

    /// <summary>Keeps it so far inside the span between its anchors.</summary>
    public Layout Inset(float left, float right, float top, float bottom) =>
        Sized(-left - right, -top - bottom).Moved((left - right) / 2, (bottom - top) / 2);

    public Layout Inset(float sides, float ends) => Inset(sides, sides, ends, ends);

    public Layout Pivoted(Vector2 pivot) => Do(() => Widget.Pivot = pivot);

    public Layout Scaled(float x, float y) => Do(() => scale = new Vector2(x, y));

    public Layout Scaled(float factor) => Scaled(factor, factor);

    public Layout Turned(float degrees) => Do(() => angle = degrees);

    public Layout Clipped() => Do(() => Widget.Clips = true);

    public Layout Hidden() => Do(() => active = false);

    public Layout With(params Component[] more) => Do(() => components.AddRange(more));

    /// <summary>Adds children, which are drawn over it and over one another in this order.</summary>
    public Layout Holding(params IEnumerable<Layout> more) => Do(() => children.AddRange(more));

    /// <summary>Names the first component of a type on it or beneath it.</summary>
    public Layout As<T>(out T component)
        where T : Component
    {
        component = Get<T>();
        return this;
    }

    /// <summary>Changes the first component of a type on it or beneath it.</summary>
    public Layout Set<T>(Action<T> change)
        where T : Component => Do(() => change(Get<T>()));

    public T Get<T>()
        where T : Component => Find<T>() ?? throw new InvalidOperationException($"The layout '{name}' has no {typeof(T).Name}.");

    /// <summary>Makes the entities. No component runs before all are in place.</summary>
    public Entity Spawn(Entity parent) => Entity.Build(name, parent, entity =>
    {
        (entity.LocalPosition, entity.LocalRotation, entity.LocalScale) = (offset, angle, scale);
        entity.Add(Widget);
        components.ForEach(component => entity.Add(component));
        children.ForEach(child => child.Spawn(entity));
        entity.Active = active;
    });

    T? Find<T>()
        where T : Component =>
        Widget as T
        ?? components.OfType<T>().FirstOrDefault()
        ?? children.Select(child => child.Find<T>()).FirstOrDefault(found => found != null);

    Layout Do(Action change)
    {
        change();
        return this;
    }
}
