/*
 * The choice lives in SavedValues and so outlasts the run. Switch flips it, brings the panel in
 * line and then tells the listeners of Switched. OnStart applies a saved choice without raising
 * that event, then waits for the remote settings.
 */
namespace Kobbler.Game;

/// <summary>The saved switch behind the debug panel and the debug log. Remote settings can forbid it for the rest of a run.</summary>
public sealed class DeveloperMode : Component
{
    public static event Action<bool> Switched = _ => { };

    /// <summary>
    /// Hides the component's own Enabled. Setting it only stores the value; Switch also updates the
    /// panel.
    /// </summary>
    public static new bool Enabled
    {
        get => SavedValues.DeveloperMode;
        set => SavedValues.DeveloperMode = value;
    }

    public static bool Forbidden { get; private set; }

    public static void Switch()
    {
        if (!Forbidden)
        {
            Enabled = !Enabled;
            ApplyToPanel();
            Switched(Enabled);
        }
    }

    protected override void OnStart()
    {
        if (Enabled)
        {
            ApplyToPanel();
        }

        RemoteSettings.RemoteSettingsFetched += OnRemoteSettingsFetched;
    }

    static void ApplyToPanel()
    {
        if (Enabled)
        {
            SRHelper.Enable();
        }
        else
        {
            SRHelper.Disable();
        }

        DebugPanel.TriggerEnabled = Enabled;
    }

    static void OnRemoteSettingsFetched()
    {
        if (RemoteSettings.DeveloperModeAvailable)
        {
            return;
        }

        // Must come before Forbidden is set, since Switch does nothing after that.
        if (Enabled)
        {
            Switch();
        }

        Forbidden = true;
    }
}
