/*
 * Keeps one review ticket between two callbacks: Prepare requests it and stores it on success, and
 * Show launches it. Init must come first, as it supplies the client for both; without one, Prepare
 * only logs. Show returns at once when there is no ticket, so a failed or unfinished request
 * simply shows nothing.
 */
namespace Kobbler.Game;

/// <summary>Holds the store's review information from its request until its launch.</summary>
static class RateAppGooglePlay
{
    static IReviewClient? reviewManager;
    static string? playReviewInfo;

    public static bool IsInited => reviewManager != null;

    public static bool IsPrepared => playReviewInfo != null;

    public static void Init()
    {
        Debug("Initializing...");
        reviewManager = OnlineServices.Current.Review;
        reviewManager.Connect();
        Debug("Initialized");
    }

    public static void Prepare()
    {
        Debug("Requesting...");
        reviewManager?.Request((status, info) =>
        {
            if (status == ServiceStatus.Success)
            {
                Debug("Requested");
                playReviewInfo = info;
            }
            else
            {
                Debug("Request failed", $"Error: {status}");
            }
        });
    }

    public static void Show()
    {
        if (playReviewInfo == null)
        {
            return;
        }

        Debug("Launch attempt");
        reviewManager?.Launch(playReviewInfo, status =>
        {
            // Cleared after a failed launch too, so each ticket is given up once its launch ends.
            // RateApp skips Prepare while a ticket is held, and this lets it request the next.
            playReviewInfo = null;
            if (status == ServiceStatus.Success)
            {
                Debug("Launch finished", "but we can't know the result via code");
            }
            else
            {
                Debug("Launch failed", $"Error: {status}");
            }
        });
    }

    static void Debug(string text, string logText = "") => SRHelper.Debug("Rate App", "Status", text, logText);
}
