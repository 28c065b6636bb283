using System.Collections.Concurrent;

namespace Kobbler.Game;

/// <summary>The developer's panel: its live fields and log, what of them stays on the screen, and the PIN that guards it.</summary>
public static class DebugPanel
{
    const int LinesKept = 80;

    static readonly List<DebugField> fields = [];
    static readonly HashSet<string> pinnedCategories = [];
    static readonly ConcurrentQueue<DebugRow> log = [];
    static PinEntry.Request pinRequest = null!;

    public static IReadOnlyList<DebugField> Fields => fields;

    /// <summary>Whether the tab that opens the panel shows at the screen's edge.</summary>
    public static bool TriggerEnabled { get; set; }

    public static bool ProfilerDocked { get; set; }

    public static bool ConsoleDocked { get; set; }

    internal static bool HasPins => pinnedCategories.Count > 0;

    /// <summary>The latest lines of the log, the oldest first.</summary>
    internal static IEnumerable<DebugRow> LogRows => log;

    /// <summary>Lays the panel over everything else on the canvas.</summary>
    public static void Install()
    {
        Entity layer = Ui.Box("DebugPanel").With(new DebugDocks()).Spawn(Canvas.Main!.Entity);
        Popups.Define("DebugPanelPopup", DebugWindow.Layout, layer);
        Popups.Define("PinEntryPopup", () => PinEntry.Layout(pinRequest), layer);
        Log.Written += Remember;
    }

    public static void Open() => Popups.Show("DebugPanelPopup");

    /// <summary>Asks for a PIN, and answers once: true only if it was typed right and the entry was not cancelled.</summary>
    public static void RequestPin(string pin, string message, Action<bool> answered)
    {
        pinRequest = new PinEntry.Request(pin, message, answered);
        Popups.Show("PinEntryPopup");
    }

    /// <summary>The field of that name, which is made if it is new.</summary>
    public static DebugField Field(string category, string name)
    {
        DebugField? field = fields.Find(known => known.Category == category && known.Name == name);
        if (field == null)
        {
            fields.Add(field = new DebugField(category, name));
        }

        return field;
    }

    /// <summary>Keeps a category's fields on the screen while the panel is shut.</summary>
    public static void PinCategory(string category) => pinnedCategories.Add(category);

    public static void UnpinCategory(string category) => pinnedCategories.Remove(category);

    public static bool IsPinned(string category) => pinnedCategories.Contains(category);

    static void Remember(Log.Level level, string line)
    {
        log.Enqueue(new DebugRow(level.ToString(), line, IsAlarming: level != Log.Level.Info));
        if (log.Count > LinesKept)
        {
            log.TryDequeue(out _);
        }
    }
}
