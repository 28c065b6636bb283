namespace Kobbler.Game;

/// <summary>The first analytics back end. Events wait for its dependency check, and are dropped if that fails.</summary>
public sealed class FirebaseAnalyticsManager : AnalyticsBackEnd<FirebaseAnalyticsManager>, IAnalyticsBackEnd
{
    public static bool Initializing { get; private set; } = true;

    public static bool Initialized { get; private set; }

    static IEventLogger Service => OnlineServices.Current.EventLogger;

    FirebaseAnalyticsManager()
    {
    }

    public static void Init() => Runtime.Launch(CheckDependencies());

    // The check may end on any thread, but awaiting it brings the rest back to the main one, so the flags need no fence.
    static async Task CheckDependencies()
    {
        Debug("Initializing...");
        try
        {
            var status = await Service.CheckAndFixDependencies();
            if (status == ServiceStatus.Success)
            {
                Debug("Initialized");
                Service.SetCollectionEnabled(true);
                Initialized = true;
            }
            else
            {
                Debug("Initialization failed", status.ToString());
            }
        }
        catch (Exception error)
        {
            Debug("Initialization failed", error.Message);
        }

        Initializing = false;
    }

    static void IAnalyticsBackEnd.Deliver(AnalyticsEvent analyticsEvent)
    {
        if (Initialized)
        {
            var parameters = analyticsEvent.Parameters.Select(parameter => (parameter.Name, Widen(parameter.Value)));
            Service.LogEvent(analyticsEvent with { Parameters = [.. parameters] });
        }
    }

    static object Widen(object value) => value switch
    {
        int number => (long)number,
        bool flag => flag ? 1L : 0L,
        float real => (double)real,
        _ => value,
    };

    static void Debug(string text, string logText = "") => SRHelper.Debug("Analytics", "Firebase", text, logText);
}
