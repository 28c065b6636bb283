/*
 * Shows the view, popup or music of each start-up and menu state, after which an event moves the
 * flow on. AgeRank and CloudOffer either answer at once, when there is nothing to ask, or open a
 * popup and wait; both outcomes lead to the same next state. MenuLevelExit brings the level select
 * back after a level, and PassVolumeExit adds the volume's closing sequence to it.
 */
namespace Kobbler.Game;

// The steps of the start-up and of the menus. A menu hides its own view before it sends its button's event.
public sealed partial class GameManager
{
    public void WaitGame() => Views.Show("MainBackground", instant: true);

    public void AgeRank()
    {
        if (!PlayerAge.IsAgeRankUnknown)
        {
            SendEvent("AgeAlreadyRanked");
            return;
        }

        Views.Show("MainBackground", instant: true);
        Popups.Show("PlayerAgePopup");
    }

    public void CloudOffer()
    {
        if (!CloudProgress.IsInited || CloudProgress.IsSignedIn || !CloudOfferManager.IsCloudOfferNeeded)
        {
            SendEvent("CloudNotOffered");
            return;
        }

        Views.Show("MainBackground", instant: true);
        Popups.Show("CloudOfferPopup");
        CloudOfferManager.OnCloudOffered();
    }

    /// <summary>
    /// NotificationPermissionFinished is the state's only way out, so the request must end in that
    /// event even when no permission is needed.
    /// </summary>
    public void NotificationPermission() => MobileNotifications.RequestPermissionIfNeeded();

    public void StartGame()
    {
        Views.Show("MainMenu", instant: true);
        Views.Hide("MainBackground", instant: true);
    }

    public void MainMenu()
    {
        Views.Show("MainMenu");
        AudioManager.PlayMenuMusic();
    }

    public void LevelSelectFromMenu()
    {
        LevelExit.Reset();
        LevelIndex.SetCurrentLevelFromMenu();
    }

    public void LevelSelectMenu()
    {
        Views.Show("LevelSelectMenu");
        AudioManager.PlayMenuMusic();
    }

    public void SkinsMenu() => Views.Show("SkinsMenu");

    public void SettingsMenu() => Views.Show("SettingsMenu");

    public void MoreSettingsMenu() => Views.Show("MoreSettingsMenu");

    public void AboutMenu() => Views.Show("AboutMenu");

    public void MenuLevelEnter() => Views.Hide("LevelSelectMenu", instant: true);

    public void MenuLevelExit()
    {
        // The prefix is needed because this class has a method named LevelSelectMenu, which hides
        // the type.
        Game.LevelSelectMenu.IsAnimatedShow = false;
        Views.Show("LevelSelectMenu", instant: true);
        TransitionShow();
    }

    public void PassVolumeExit()
    {
        MenuLevelExit();
        AudioManager.PlayMenuMusic();
        // A boss can be skipped from the pause menu, which leaves the game paused, and no
        // PlayLevel follows here to lift that.
        PauseManager.Unpause();
        Run(PresentVolumeEnd());
    }

    static IEnumerable<Wait> PresentVolumeEnd()
    {
        IEnumerable<Wait> sequence = LevelIndex.CurrentIsBossButNotLast
            ? LevelSelectNextVolume.ShowSequence()
            : LevelSelectNextVolume.ShowForLastVolumeSequence();
        foreach (Wait wait in sequence)
        {
            yield return wait;
        }

        // If LevelButton or BackButton has already ended the state, this event is dropped.
        SendEvent("PassVolumeFinished");
    }
}
