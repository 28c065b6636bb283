/*
 * Asks for confirmation and, on YES, runs Reset as a routine. The screen transitions out, the
 * more-settings view is reopened and the popup hidden without motion, and the saved values are
 * reset as the screen transitions back in. NO only closes the popup.
 */
namespace Kobbler.Game;

/// <summary>Asks before it wipes the medals, times and settings, and does so behind a screen transition.</summary>
public sealed class ResetGamePopup(Widget yesButtonTransform) : PopupController
{
    public const float HalfResetDuration = 0.5f;

    public static Layout Layout()
    {
        // The answers are made first because the constructor needs the YES button's widget, on
        // which the transition is focused.
        Layout answers = Kit.Answers(("NO", Cloth.Teal), ("YES", Cloth.Coral), out Layout no, out Layout yes);
        var popup = new ResetGamePopup(yes.Widget);
        no.AsBack().Leaves(popup.OnNoButtonClick);
        yes.Leaves(popup.OnYesButtonClick);
        return Kit.Popup(Portraits.Ball("afraid", 270), Kit.PopupTitle("RESET_TITLE"), Kit.PopupMessage("RESET_MESSAGE"), answers)
            .With(popup).Focusing(no.Get<Button>());
    }

    public void OnYesButtonClick() => Run(Reset());

    public void OnNoButtonClick() => Close();

    static void ResetValues()
    {
        LivesManager.SetFullLives();
        MedalsManager.ResetAllMedals();
        TimeMedalsManager.ResetAllTimeMedals();
        TimeMode.ResetTimeModeButtonHighlighting();
        VideoManager.ResetAllVideosWatched();
        AudioManager.SoundEnabled = true;
        AudioManager.MusicEnabled = true;
        PlayerAge.ResetAgeRank();
        AchievementSaves.ResetAllAchievementSaves();
        LeaderboardTimeAttack.ResetLevelTimes();
        TouchControls.Inverted = false;
        CloudProgress.OnResetGame();
    }

    IEnumerable<Wait> Reset()
    {
        ScreenTransition.SetSingleFocus(yesButtonTransform.Entity);
        ScreenTransition.TransitionHide(HalfResetDuration);
        // Waits as long as the hiding half lasts, so that the views change only after it has run.
        yield return Wait.Seconds(HalfResetDuration);
        Views.Hide(MoreSettingsMenu.ViewName, instant: true);
        Views.Show(MoreSettingsMenu.ViewName, instant: true);
        // No wait follows, so the rest of the routine runs in this same step and does not need the
        // popup to stay active.
        Get<Popup>().Hide(instant: true);
        ScreenTransition.TransitionShow(HalfResetDuration);
        ResetValues();
        Audio.Play("reset");
    }
}
