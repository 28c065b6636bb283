/*
 * Builds popups from named makers and follows each from its show to its destruction. Get hooks a
 * new popup's events, so that starting to show lists it as visible and the end of its hide runs
 * Dismiss, which destroys it. The head of the queue is the popup whose turn it is, and it stays
 * queued until dismissed. Popups shown directly bypass the queue.
 */
namespace Kobbler.Engine;

/// <summary>Makes popups by name, and keeps their queue.</summary>
public static class Popups
{
    static readonly Dictionary<string, Func<Popup>> makers = [];
    static readonly List<Popup> visible = [];
    static readonly List<Popup> queue = [];

    public static IEnumerable<string> Names => makers.Keys;

    public static IReadOnlyList<Popup> Visible => visible;

    public static bool AnyVisible => visible.Count > 0;

    public static void Define(string name, Func<Layout> layout, Entity parent) =>
        makers[name] = () => layout().Named(name).Hidden().Spawn(parent).Get<Popup>();

    /// <summary>A fresh popup, not yet shown.</summary>
    public static Popup Get(string name)
    {
        Popup popup = makers[name]();
        popup.ShowStarted += () => visible.Add(popup);
        popup.HideFinished += () => Dismiss(popup);
        return popup;
    }

    /// <summary>Shows a fresh popup. As with views, a name that has none is ignored.</summary>
    public static Popup? Show(string name)
    {
        Popup? popup = makers.ContainsKey(name) ? Get(name) : null;
        popup?.Show();
        return popup;
    }

    internal static void Enqueue(Popup popup)
    {
        queue.Add(popup);
        if (queue.Count == 1)
        {
            popup.Show();
        }
    }

    static void Dismiss(Popup popup)
    {
        visible.RemoveAll(other => other == popup);
        popup.Entity.Destroy();
        // Remove returns false for a popup that was never queued, so its going does not call Show
        // on the head, which could bring back one that is already hiding.
        if (queue.Remove(popup) && queue.Count > 0)
        {
            queue[0].Show();
        }
    }
}
