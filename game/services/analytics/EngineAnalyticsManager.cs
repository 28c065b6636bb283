/*
 * Starts an event service that queues, and passes analytics events on to it. Init launches
 * Initialize, which waits for the service, then for the internet, and only then launches the
 * consent check. Deliver depends on the state those steps leave behind: it drops events until the
 * service reports itself initialized, and records them without a flush until ConsentChecked is
 * true.
 */
namespace Kobbler.Game;

/// <summary>The second analytics back end. It flushes its queue only once the consents have been checked.</summary>
public sealed class EngineAnalyticsManager : AnalyticsBackEnd<EngineAnalyticsManager>, IAnalyticsBackEnd
{
    const string HandledConsent = "pipl";

    /// <summary>
    /// True even before Init is called, and false once the attempt ends either way, so success has
    /// to be read from Initialized.
    /// </summary>
    public static bool Initializing { get; private set; } = true;

    public static bool ConsentChecked { get; private set; }

    public static bool Initialized => Service.IsInitialized;

    static IEventRecorder Service => OnlineServices.Current.EventRecorder;

    EngineAnalyticsManager()
    {
    }

    public static void Init() => Runtime.Launch(Initialize());

    public static void CheckConsent() => Runtime.Launch(AskForRequiredConsents());

    /// <summary>Looks only at the first consent. The player is never asked, so it is never given.</summary>
    public static void ProvideOptInConsent(IReadOnlyList<string> consentIdentifiers)
    {
        // Matches on position: ["pipl", "x"] is answered with a refusal, while ["x", "pipl"] and
        // an empty list are not answered at all.
        if (consentIdentifiers is [HandledConsent, ..])
        {
            Service.ProvideOptInConsent(HandledConsent, false);
        }
    }

    static async Task Initialize()
    {
        Debug("Initializing...");
        string failure = "";
        try
        {
            await Service.Initialize();
        }
        catch (Exception error)
        {
            failure = error.Message;
        }

        Initializing = false;
        if (!Initialized)
        {
            Debug("Initialization failed", failure);
            return;
        }

        Debug("Initialized");
        if (Internet.IsOff)
        {
            Debug("Initialized: Waiting Internet...");
        }

        await Internet.WaitForInternetSwitchedOn();
        CheckConsent();
    }

    static async Task AskForRequiredConsents()
    {
        Debug("Initialized: Checking consent...");
        try
        {
            ProvideOptInConsent(await Service.GetRequiredConsents());
            // Set only after the answer is given, so Deliver cannot flush ahead of it. A list that
            // needs no answer also counts as checked.
            ConsentChecked = true;
            Debug("Initialized: Consent checked");
        }
        catch (ConsentCheckException error)
        {
            Debug("Initialized: Consent failed", error.Reason.ToString());
        }
    }

    static void IAnalyticsBackEnd.Deliver(AnalyticsEvent analyticsEvent)
    {
        if (!Initialized)
        {
            return;
        }

        Service.Record(analyticsEvent);
        if (ConsentChecked)
        {
            Service.Flush();
        }
    }

    static void Debug(string text, string logText = "") => SRHelper.Debug("Analytics", "Engine", text, logText);
}
