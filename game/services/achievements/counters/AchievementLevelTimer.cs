namespace Kobbler.Game;

/// <summary>The stopwatch of the timed achievements. It starts at the first move and runs on over lost attempts.</summary>
public sealed class AchievementLevelTimer : Component
{
    static bool timerUpdating;

    public static float Timer
    {
        get;
        set
        {
            field = value;

            // Written every frame, so the text is made only when someone can see it.
            if (DeveloperMode.Enabled)
            {
                ShowInPanel(value > 0 ? value.ToString("F2") : "");
            }
        }
    }

    public static bool IsAchievementLevel => LevelIndex.Current is 7 or 10 or 27 or 33 or 34 or 36;

    public static void StartTimerForTimeAchievementLevels() => timerUpdating = IsAchievementLevel;

    protected override void OnCreate()
    {
        GameManager.LevelStarted += OnLevelStarted;
        GameManager.LevelLosed += Stop;
        GameManager.LevelPassed += Stop;
        GameManager.LevelExited += OnLevelExited;
    }

    protected override void OnUpdate()
    {
        if (timerUpdating)
        {
            Timer += Clock.Delta;
        }
    }

    static void Stop() => timerUpdating = false;

    static void OnLevelStarted()
    {
        if (CheckpointIndex.Current != 0)
        {
            return;
        }

        Timer = 0;
        if (IsAchievementLevel)
        {
            ShowInPanel("0.00");
        }
    }

    static void OnLevelExited()
    {
        if (LevelExit.CurrentReason != LevelExit.Reason.Lose)
        {
            Timer = 0;
        }

        Stop();
    }

    static void ShowInPanel(string text) => SRHelper.DebugNotLog("Achs Time", "Level Timer", text);
}
