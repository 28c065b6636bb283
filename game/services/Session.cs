namespace Kobbler.Game;

/// <summary>Tells when the game goes to the background and when it comes back.</summary>
public sealed class Session : Component
{
    static bool focusOnStart;

    public static event Action Stopped = () => { };

    /// <summary>Not raised for the first focus after launch.</summary>
    public static event Action Resumed = () => { };

    // The engine reports only changes, and a window usually opens with the focus.
    protected override void OnStart()
    {
        if (Runtime.HasFocus && !focusOnStart)
        {
            OnFocusChanged(true);
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            DebugLog("Backgrounded");
            Stopped();
        }
        else if (!focusOnStart)
        {
            DebugLog("Launched");
            focusOnStart = true;
        }
        else
        {
            DebugLog("Foregrounded");
            Resumed();
        }
    }

    static void DebugLog(string text) => SRHelper.DebugLog("Session", "Application", text);
}
