namespace Kobbler.Engine;

/// <summary>The views, by name. A name that has none is ignored, so a flow can run without menus.</summary>
public static class Views
{
    public static void Show(string name, bool instant = false) { }

    public static void Hide(string name, bool instant = false) { }
}
