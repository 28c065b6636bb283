namespace Kobbler.Game;

/// <summary>The debug log and the panel's live fields. It does nothing unless developer mode is on; any thread may call it.</summary>
public static class SRHelper
{
    /// <summary>Sets a field and writes a line.</summary>
    public static void Debug(string category, string name, string text, string? logText = null)
    {
        if (DeveloperMode.Enabled)
        {
            DebugNotLog(category, name, text);
            DebugLog(category, name, string.IsNullOrEmpty(logText) ? text : $"{text}, {logText}");
        }
    }

    public static void DebugLog(string category, string name, string logText)
    {
        if (DeveloperMode.Enabled)
        {
            Log.Info($"{category} {name}: {logText}");
        }
    }

    /// <summary>Sets a field, on the next frame; an empty text clears it.</summary>
    public static void DebugNotLog(string category, string name, string text)
    {
        if (DeveloperMode.Enabled)
        {
            DebugWidgetNextUpdate(category, name, text);
        }
    }

    public static void Enable()
    {
        foreach (DebugCategory category in DebugCategory.All)
        {
            foreach (string name in category.Fields)
            {
                CreateOptionIfNeeded(category.Name, name);
            }

            if (SROptions.IsPinned(category))
            {
                DebugPanel.PinCategory(category.Name);
            }
        }
    }

    public static void Disable()
    {
        DebugPanel.ProfilerDocked = DebugPanel.ConsoleDocked = false;
        foreach (DebugCategory category in DebugCategory.All)
        {
            DebugPanel.UnpinCategory(category.Name);
        }
    }

    // A method of its own, so that the closure is only made in developer mode.
    static void DebugWidgetNextUpdate(string category, string name, string text) =>
        Runtime.Post(() => CreateOptionIfNeeded(category, name).Text = text);

    static DebugField CreateOptionIfNeeded(string category, string name) => DebugPanel.Field(category, $"{category} {name}");
}
