namespace Kobbler.Engine;

/// <summary>The views, by the names of their entities. A name that has none is ignored, so a flow can run without menus.</summary>
public static class Views
{
    static readonly Dictionary<string, View> views = [];

    public static IEnumerable<string> Names => views.Keys;

    /// <summary>Spawns a view, so that its components are created and can start listening, and leaves it hidden.</summary>
    public static View Add(Layout layout, Entity parent)
    {
        Entity entity = layout.Spawn(parent);
        entity.Active = false;
        return views[entity.Name] = entity.Get<View>();
    }

    public static View? Find(string name) => views.GetValueOrDefault(name);

    public static void Show(string name, bool instant = false) => Find(name)?.Show(instant);

    public static void Hide(string name, bool instant = false) => Find(name)?.Hide(instant);

    public static bool IsVisible(string name) => Find(name) is { IsVisible: true };
}
