namespace Kobbler.Game;

/// <summary>The level's stopwatch, which counts on over attempts that resume from a checkpoint.</summary>
public sealed class LevelTimer : Component
{
    static float timer;
    static bool timerUpdating;

    /// <summary>The time in seconds, rounded to hundredths.</summary>
    public static float TimerF2 => MathF.Round(timer * 100) / 100;

    public static string TimerF2String => timer.ToString("F2");

    public static void StartTimer() => timerUpdating = true;

    public static void FinishTimer() => timerUpdating = false;

    public static void ResetTimer()
    {
        timerUpdating = false;
        timer = 0;
        SRHelper.DebugNotLog("Analytics", "Timer", "");
    }

    protected override void OnUpdate()
    {
        if (timerUpdating)
        {
            timer += Clock.Delta;
            DebugTimer();
        }
    }

    static void DebugTimer()
    {
        if (DeveloperMode.Enabled)
        {
            SRHelper.DebugNotLog("Analytics", "Timer", TimerF2String);
        }
    }
}
