/*
 * Sends the host a sleep setting only when it changes, and a frame rate worked out afresh from the
 * display's refresh rate at creation and on each Session.Resumed.
 */
namespace Kobbler.Game;

/// <summary>Tells the host whether the screen may sleep, and how many frames a second suit the display.</summary>
public sealed class GameSettings : Component
{
    public const string Version = "1.6";

    static SleepTimeoutType sleepTimeout;

    public enum SleepTimeoutType
    {
        Undefined,
        NeverSleep,
        SystemSleep,
    }

    public static void SetNeverSleepTimeout() => SetSleepTimeout(SleepTimeoutType.NeverSleep, "Never Sleep");

    public static void SetSystemSleepTimeout() => SetSleepTimeout(SleepTimeoutType.SystemSleep, "System Settings");

    public static void SetTargetFrameRate() => Host.Options.SetFrameRate(GetTargetFrameRate(Host.Options.RefreshRate()));

    /// <summary>The lowest rate of 60 or more that shows every frame for the same number of refreshes.</summary>
    public static int GetTargetFrameRate(int screenRefreshRate)
    {
        // Near multiples of 60 count as exact, so 59, 119, 121 and 240 give 60; so does a zero or
        // negative rate.
        if (screenRefreshRate <= 61 || screenRefreshRate % 60 is 0 or 1 or 59)
        {
            return 60;
        }

        if (screenRefreshRate < 119)
        {
            return screenRefreshRate;
        }

        // The largest divisor comes first, so the first rate to reach 60 is the lowest: 144 fails
        // at 3 with 48 and gives 72 at 2. Rates that get here are 122 or more, so divisor 2 yields
        // at least 61.
        for (int divisor = 10; divisor >= 2; divisor--)
        {
            int rate = (int)MathF.Round(screenRefreshRate / (float)divisor);
            if (rate >= 60)
            {
                return rate;
            }
        }

        return 60;
    }

    protected override void OnCreate()
    {
        SetSystemSleepTimeout();
        SetTargetFrameRate();
        Session.Resumed += SetTargetFrameRate;
    }

    static void SetSleepTimeout(SleepTimeoutType timeout, string text)
    {
        // The field starts as Undefined, so the first call gets through.
        if (sleepTimeout != timeout)
        {
            sleepTimeout = timeout;
            Host.Options.KeepScreenAwake(timeout == SleepTimeoutType.NeverSleep);
            SRHelper.Debug("Screen Sleep", "Timeout", text);
        }
    }
}
