/*
 * Takes a level through loading, play, pause, ending and unloading, in steps that the state
 * machine calls and that answer with SendEvent where the graph waits for a reply. PassLevel,
 * LoseLevel, SkipLevel, RestartLevel and LevelToMenu stop the timers and note a reason in
 * LevelExit. ExitLevel later reads that reason behind the closed iris, resets what the next
 * attempt must not inherit and sends the event that picks the unloading path. LoadLevel fills the
 * level field and UnloadLevel empties it, each a frame after its state is entered.
 */
namespace Kobbler.Game;

// The steps that carry a level from its load to its unload.
public sealed partial class GameManager
{
    /// <summary>
    /// Set by TryLoadLevel and null again after UnloadLevel. A failed load skips the unload states,
    /// so UnloadLevel can rely on a scene being here.
    /// </summary>
    Scene? level;

    public static void InterstitialTimeFinished() => SendEvent("InterstitialTimeFinished");

    public void TransitionHide() => ScreenTransition.TransitionHide(ScreenTransition.HideDuration);

    public void TransitionShow() => ScreenTransition.TransitionShow(ScreenTransition.ShowDuration);

    public void PlayIntroVideo() => PlayVideo(pause: true);

    public void PlayBossVideo() => PlayVideo(pause: false);

    public void LoadLevel()
    {
        // StartLevel lifts this once the scene is in place.
        PlayerInput.Pause();
        Run(NextFrame(() => SendEvent(TryLoadLevel() ? "LevelLoaded" : "LevelNotLoaded")));
    }

    public void StartLevel()
    {
        // Behind the closed iris, so that the last level's garbage is not collected during play, nor its native memory kept.
        Host.Options.CollectGarbage();
        Rasters.ReturnUnusedTextures();
        NativeHeap.ReturnFreePages();
        LevelContinue.Deactivate();
        LevelDelay.Reset();
        LevelExit.Reset();
        PlayerInput.Unpause();
        LevelTimer.StartTimer();
        TimeMode.ResetTimerForTimeMode();
        Views.Show("GameMenu", instant: true);
        Raise(LevelStarted);
        // An attempt that begins at checkpoint 0 is reported, a repeated one included; a retry
        // from a later checkpoint does not count as a new start.
        if (CheckpointIndex.Current == 0)
        {
            Action<int> report = TimeMode.IsActive ? AnalyticsManager.SendTimeLevelStartedEvent : AnalyticsManager.SendLevelStartedEvent;
            report(LevelIndex.Current);
        }

        IsActiveGameplay = true;
    }

    /// <summary>
    /// Entered after StartLevel and again on ResumeButton. The unpause also ends the pause that
    /// PlayIntroVideo leaves behind.
    /// </summary>
    public void PlayLevel()
    {
        PauseManager.Unpause();
        Views.Show("GameMenu");
    }

    public void Pause()
    {
        Raise(LevelPaused);
        PauseManager.Pause();
    }

    public void PauseMenu() => ShowPauseMenu(instant: false);

    public void PauseInstantly()
    {
        Pause();
        ShowPauseMenu(instant: true);
    }

    public void PassLevel()
    {
        // The timers must be finished first, since RecordPass reads the time-mode timer.
        EndPlay();
        LevelResult.RecordPass();
        LevelExit.SetPassReason();
        Raise(LevelPassed);
        PrepareBossVideo();
    }

    public void LoseLevel()
    {
        EndPlay();
        LevelExit.SetLoseReason();
        Raise(LevelLosed);
    }

    public void SkipLevel()
    {
        EndPlay();
        if (!TimeMode.IsActive)
        {
            LevelResult.RecordSkip();
            LevelExit.SetSkipReason();
            PrepareBossVideo();
        }
    }

    public void RestartLevel()
    {
        EndPlay();
        LevelExit.SetRestartReason();
    }

    public void LevelToMenu()
    {
        EndPlay();
        LevelExit.SetMenuReason();
    }

    /// <summary>A level that ends while it is paused is not waited for: nothing could make its time run again.</summary>
    public void LevelDelayStart() => After(PauseManager.IsPaused ? 0 : LevelDelay.Current, () => SendEvent("LevelDelayFinished"));

    public void ExitLevel()
    {
        Views.Hide("GameMenu", instant: true);
        Views.Hide("PauseMenu", instant: true);
        Views.Hide("PauseBackground", instant: true);
        TimeMode.ResetDebugLevelTimer();
        PauseManager.TimeScale = 1;
        Raise(LevelExited);
        switch (LevelExit.CurrentReason)
        {
            case LevelExit.Reason.Pass:
                // Health carries over to the next level unless this one or the next is a boss.
                // That is asked before CompleteLevel moves LevelIndex.Current on, or it would look
                // one level too far.
                ResetAttempt(keepHealth: !LevelIndex.CurrentOrNextIsBoss);
                CompleteLevel();
                break;
            case LevelExit.Reason.Skip:
                ResetAttempt();
                CompleteLevel();
                break;
            case LevelExit.Reason.Lose:
                RewindToCheckpoint();
                SendEvent("LoseLevelExit");
                break;
            case LevelExit.Reason.Restart:
                ResetAttempt();
                SendEvent("RestartLevelExit");
                break;
            case LevelExit.Reason.Menu:
                AbandonLevel();
                SendEvent("MenuLevelExit");
                break;
        }
    }

    public void UnloadLevel() => Run(NextFrame(() =>
    {
        Scenes.Unload(level!);
        level = null;
        SendEvent("LevelUnloaded");
    }));

    public void UnloadAssets() => Run(NextFrame(() =>
    {
        // Another attempt, or the next level, is about to draw the same pictures again.
        if (LevelExit.CurrentReason == LevelExit.Reason.Menu || VideoManager.HasCurrentVideo)
        {
            Rasters.ReleaseAll();
        }

        SendEvent("AssetsUnloaded");
    }));

    /// <summary>
    /// Answers at once, so the flow passes straight on to LoadLevel.
    /// </summary>
    public void InterstitialTime() => InterstitialTimeFinished();

    // A scene must not come or go in the middle of the callback that moved the flow on.
    static IEnumerable<Wait> NextFrame(Action work)
    {
        yield return Wait.Frame;
        work();
    }

    bool TryLoadLevel()
    {
        try
        {
            level = Host.Options.LoadLevel(LevelIndex.Current);
            return true;
        }
        catch (Exception e)
        {
            // A ContentException is logged by its message alone, any other exception in full.
            // Either way the false below leads the flow through LevelNotLoaded back to the level
            // select.
            Log.Error($"Level {LevelIndex.Current} cannot be loaded: {(e is ContentException ? e.Message : e)}");
            return false;
        }
    }

    static void PlayVideo(bool pause)
    {
        if (!VideoManager.HasCurrentVideo)
        {
            // With no video to play, the reply has to come from here, as the state has no other
            // way out.
            SendEvent("VideoFinished");
            return;
        }

        // The iris was closed before this step and would cover the video.
        ScreenTransition.InstantlyShow();
        if (pause)
        {
            PauseManager.Pause();
        }

        VideoManager.PlayCurrentVideo();
    }

    static void PrepareBossVideo()
    {
        if (LevelIndex.CurrentIsBoss)
        {
            VideoManager.PrepareBossVideo();
        }
    }

    static void ShowPauseMenu(bool instant)
    {
        Views.Hide("GameMenu", instant);
        Views.Show("PauseBackground", instant);
        Views.Show("PauseMenu", instant);
    }

    static void EndPlay()
    {
        IsActiveGameplay = false;
        LevelTimer.FinishTimer();
        TimeMode.FinishTimerForTimeMode();
    }

    static void ResetAttempt(bool keepHealth = false)
    {
        LevelTimer.ResetTimer();
        CheckpointIndex.Current = 0;
        if (!keepHealth)
        {
            PlayersHealth.Reset();
        }

        TakenObjects.ClearAll();
        GameScore.ResetScore();
    }

    static void RewindToCheckpoint()
    {
        // From a later checkpoint the timer keeps what it has counted, since the retry continues
        // the same attempt.
        if (CheckpointIndex.Current == 0)
        {
            LevelTimer.ResetTimer();
        }

        TakenObjects.ClearAfterCheckpoint();
        GameScore.SetTakenScore();
    }

    /// <summary>
    /// After a boss Current stays put, because PresentVolumeEnd still asks which boss was beaten.
    /// Otherwise it moves on: completing level 7 makes it 8, which LoadLevel then loads.
    /// </summary>
    static void CompleteLevel()
    {
        if (LevelIndex.CurrentIsBoss)
        {
            AudioManager.StopAllMusic();
            RateApp.Prepare();
            SendEvent("CompleteVolumeExit");
        }
        else
        {
            LevelIndex.Current++;
            SendEvent("CompleteLevelExit");
        }
    }

    /// <summary>
    /// Serves both the menu case of ExitLevel and the LevelNotLoaded state. The unpause is needed
    /// because MenuButton comes from the pause menu, and the level select follows without passing
    /// through PlayLevel.
    /// </summary>
    static void AbandonLevel()
    {
        ResetAttempt();
        LevelContinue.Deactivate();
        AudioManager.StopAllMusic();
        PauseManager.Unpause();
    }
}
