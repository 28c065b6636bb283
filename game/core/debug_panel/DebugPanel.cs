namespace Kobbler.Game;

/// <summary>What the developer's panel holds and shows.</summary>
public static class DebugPanel
{
    static readonly List<DebugField> fields = [];
    static readonly HashSet<string> pinnedCategories = [];

    public static IReadOnlyList<DebugField> Fields => fields;

    /// <summary>Whether the player can open the panel.</summary>
    public static bool TriggerEnabled { get; set; }

    public static bool ProfilerDocked { get; set; }

    public static bool ConsoleDocked { get; set; }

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
}
