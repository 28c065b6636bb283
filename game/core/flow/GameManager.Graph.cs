namespace Kobbler.Game;

// The flow as a table. An event that a state does not list is dropped: of a pass and a death in one step the first
// counts, and losing the focus pauses nothing but play.
public sealed partial class GameManager
{
    // Time for the services to start, and for a silent sign-in, before anything is asked of the player.
    const float StartUpWait = 0.25f;

    void DescribeStartUp()
    {
        fsm.State("WaitGame").Enter(WaitGame).After(StartUpWait, "AgeRank", realTime: true).On("StartAtLevel");
        fsm.State("AgeRank").Enter(AgeRank).On("AgeAlreadyRanked", "CloudOffer").On("AgeRanked", "CloudOffer");
        fsm.State("CloudOffer").Enter(CloudOffer)
            .On("CloudNotOffered", "NotificationPermission")
            .On("CloudOffered", "NotificationPermission");
        fsm.State("NotificationPermission").Enter(NotificationPermission).On("NotificationPermissionFinished", "StartGame");
        fsm.State("StartGame").Enter(StartGame).Then("MainMenu");
        fsm.State("StartAtLevel").Enter(() => Views.Hide("MainBackground", instant: true)).Then("LoadLevel");
    }

    void DescribeMenus()
    {
        fsm.State("MainMenu").Enter(MainMenu)
            .On("PlayButton", "LevelSelectFromMenu")
            .On("TimeModeButton", "LevelSelectFromMenu")
            .On("SkinsButton", "SkinsMenu")
            .On("SettingsButton", "SettingsMenu");
        fsm.State("SkinsMenu").Enter(SkinsMenu).On("BackButton", "MainMenu");
        fsm.State("SettingsMenu").Enter(SettingsMenu)
            .On("BackButton", "MainMenu")
            .On("MoreSettingsButton", "MoreSettingsMenu")
            .On("AboutButton", "AboutMenu");
        fsm.State("MoreSettingsMenu").Enter(MoreSettingsMenu).On("BackButton", "SettingsMenu");
        fsm.State("AboutMenu").Enter(AboutMenu).On("BackButton", "SettingsMenu");
        fsm.State("LevelSelectFromMenu").Enter(LevelSelectFromMenu).Then("LevelSelectMenu");
        OnLevelSelect("LevelSelectMenu").Enter(LevelSelectMenu);
        OnLevelSelect("MenuLevelExit").Enter(MenuLevelExit).On("TransitionComplete", "LevelSelectMenu");
        OnLevelSelect("PassVolumeExit").Enter(PassVolumeExit).On("PassVolumeFinished", "LevelSelectMenu");
    }

    void DescribeLevel()
    {
        ClosingIris("LeaveLevelSelect", then: "MenuLevelEnter");
        fsm.State("MenuLevelEnter").Enter(MenuLevelEnter).Then("PlayIntroVideo");
        fsm.State("PlayIntroVideo").Enter(PlayIntroVideo).On("VideoFinished", "LoadLevel");
        fsm.State("LoadLevel").Enter(LoadLevel).On("LevelLoaded", "StartLevel").On("LevelNotLoaded");
        fsm.State("LevelNotLoaded").Enter(AbandonLevel).Then("MenuLevelExit");
        fsm.State("StartLevel").Enter(StartLevel, AudioManager.PlayLevelMusic, TransitionShow).Then("PlayLevel");

        // A focus that was lost on the way in pauses the level as soon as the iris has opened on it.
        InLevel("PlayLevel").Enter(PlayLevel)
            .On("PauseButton", "Pause")
            .On("FocusFalse", "PauseInstantly")
            .On("TransitionComplete", "PauseInstantly", when: () => !Runtime.HasFocus);
        fsm.State("Pause").Enter(Pause, PauseMenu).Then("PauseMenu");
        fsm.State("PauseInstantly").Enter(PauseInstantly).Then("PauseMenu");
        InLevel("PauseMenu")
            .On("ResumeButton", "PlayLevel")
            .On("RestartButton", "RestartLevel")
            .On("MenuButton", "LevelToMenu")
            .On("SkipButton", "SkipLevel", when: () => !TimeMode.IsActive);

        fsm.State("PassLevel").Enter(PassLevel).Then("LevelDelay");
        fsm.State("LoseLevel").Enter(LoseLevel).Then("LevelDelay");
        fsm.State("SkipLevel").Enter(SkipLevel).Then("LeaveLevel");
        fsm.State("RestartLevel").Enter(RestartLevel).Then("LeaveLevel");
        fsm.State("LevelToMenu").Enter(LevelToMenu).Then("LeaveLevel");
        fsm.State("LevelDelay").Enter(LevelDelayStart).On("LevelDelayFinished", "LeaveLevel");
        ClosingIris("LeaveLevel", then: "ExitLevel");
        fsm.State("ExitLevel").Enter(ExitLevel)
            .On("CompleteLevelExit", "UnloadLevelForNext")
            .On("LoseLevelExit", "UnloadLevelForAgain")
            .On("RestartLevelExit", "UnloadLevelForAgain")
            .On("CompleteVolumeExit", "UnloadLevelForVideo")
            .On("MenuLevelExit", "UnloadLevelForMenu");

        Unloading("ForNext", then: "InterstitialTime");
        Unloading("ForAgain", then: "LoadLevel");
        Unloading("ForVideo", then: "PlayBossVideo");
        Unloading("ForMenu", then: "MenuLevelExit");
        fsm.State("InterstitialTime").Enter(InterstitialTime).On("InterstitialTimeFinished", "LoadLevel");
        fsm.State("PlayBossVideo").Enter(PlayBossVideo).On("VideoFinished", "PassVolumeExit");
    }

    // Wherever the level select is on the screen its buttons count, since by then it has begun to hide itself.
    State OnLevelSelect(string name) => fsm.State(name).On("LevelButton", "LeaveLevelSelect").On("BackButton", "MainMenu");

    // A level can end in the very frame in which it is paused, and nobody would send that news a second time.
    State InLevel(string name) => fsm.State(name).On("LevelPassed", "PassLevel").On("PlayerBallsKilled", "LoseLevel");

    // An opening that this cuts short reports its completion too, while the screen is still in view.
    void ClosingIris(string name, string then) =>
        fsm.State(name).Enter(TransitionHide).On("TransitionComplete", then, when: () => ScreenTransition.IsCovered);

    void Unloading(string purpose, string then)
    {
        fsm.State("UnloadLevel" + purpose).Enter(UnloadLevel).On("LevelUnloaded", "UnloadAssets" + purpose);
        fsm.State("UnloadAssets" + purpose).Enter(UnloadAssets).On("AssetsUnloaded", then);
    }
}
