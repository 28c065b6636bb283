namespace Kobbler.Game;

/// <summary>A developer's button that passes the running level with everything won.</summary>
public sealed class PassLevelTempButtonClick : Component
{
    public static void ClickAction()
    {
        if (GameManager.IsActiveGameplay)
        {
            GameScore.TakeTotalScoreForDebug();
            TimeMode.SetTimeModeLevelTimerForDebugPass();
            PauseManager.Pause();
            GameManager.SendEvent("LevelPassed");
        }
    }

    public void OnClick() => ClickAction();
}
