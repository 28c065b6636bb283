/*
 * Walks the menus as a player would and checks where each step leads. A test boots the game with
 * BootWith for one means of input, moves on with Use, Tap, Press and Back, and lets time pass with
 * WaitFor, Until or Seconds before it looks. What a step did is then read from static state such
 * as AudioManager, PlayerAge, Popups and Views, not from the steps themselves. The order of the
 * steps matters, since each one starts on the screen and with the settings that the last one left.
 */
using static Kobbler.Tests.Hands;

namespace Kobbler.Tests;

public class MenuWalkTests : MenuTest
{
    [FreshTheory]
    [InlineData(Means.Mouse, 1280, 720)]
    [InlineData(Means.Touch, 2400, 900)]
    [InlineData(Means.Keys, 1024, 768)]
    [InlineData(Means.Pad, 1680, 720)]
    [InlineData(Means.Tv, 1920, 1080)]
    public void EveryMenuIsReachedAndLeft(Means means, int width, int height)
    {
        Screen.Resize(width, height);
        BootWith(means, firstStart: true);
        Use("Teen");
        Assert.Equal(PlayerAge.AgeRankType.Teen, PlayerAge.GetAgeRank());

        Use("SettingsButton", "MusicButton", "SoundButton", "ControlsButton");
        // Music and sound start on and the controls unswapped, so one press of each button gives
        // off, off, swapped.
        Assert.Equal((false, false, true), (AudioManager.MusicEnabled, AudioManager.SoundEnabled, TouchControls.Inverted));
        Assert.Equal(("Music Off", "Buttons Swapped"), (TextOf("MusicButton"), TextOf("ControlsButton")));

        Use("AboutButton");
        Back();
        WaitFor("AboutButton");
        // Coming back puts the focus on the button that opened the page, but in navigation mode
        // only; with a pointer nothing is selected.
        Assert.Equal(InputSystem.NavigationMode ? "AboutButton" : null, Focus.Selected?.Name);

        Use("MoreSettingsButton", "PlayerAgeButton", "General", "ResetGameButton");
        // Backing out of the question must count as No. The age shows it: a reset would have
        // turned General into Unknown.
        Back("NoButton");
        Assert.Equal(PlayerAge.AgeRankType.General, PlayerAge.GetAgeRank());
        Back();
        WaitFor("MusicButton");
        Back();

        Use("SkinsButton");
        // On TV skin 5 can be put on after its OkButton, which gives the later check a skin other
        // than the first.
        if (means == Means.Tv)
        {
            Use("OkButton", "Skin5");
        }

        Use("Skin4");
        Assert.Contains(Terms.Get("ACH_0014"), TextOf("SkinLockedPopup"));
        Back("OkButton");
        Back();
        WaitFor("PlayButton");
        // Trying the locked skin 4 must not change the skin worn: 5 on TV, still 1 elsewhere.
        Assert.Equal(means == Means.Tv ? 5 : 1, PlayerSkins.GetLoadedSkinIndex(1));
        // Comparing the whole list also catches a view that was left showing behind the main menu.
        Assert.Equal(["MainMenu"], Views.Names.Where(Views.IsVisible));
        Assert.True(Shown("Downs").Entity.ActiveInScene);

        // From the main menu, Back asks whether to quit and pauses the game meanwhile. No resumes
        // it, and only Yes requests the quit.
        Back();
        Assert.True(PauseManager.IsPaused);
        Back("NoButton");
        Assert.False(PauseManager.IsPaused || Runtime.QuitRequested);
        Back();
        Use("YesButton");
        Assert.True(Runtime.QuitRequested);
    }

    [FreshFact]
    public void TheBackKeyWaitsForAGateAndCannotDodgeTheAgeQuestion()
    {
        BootWith(Means.Keys, firstStart: true);
        WaitFor("General");
        Press(Control.Escape);
        // Gives the popup time to close, in case the key did get through.
        Seconds(1);
        Assert.Equal("PlayerAgePopup", PopupInFront);

        Use("General");
        UntilState("MainMenu");
        // The state changes before the PlayButton can be used. A key pressed in that gap must be
        // dropped, or the quit question would come up.
        Press(Control.Escape);
        WaitFor("PlayButton");
        Assert.Null(PopupInFront);
    }

    [FreshFact]
    public void AResetWipesMedalsAndSettingsButLeavesTheLevelsOpen()
    {
        BootWith(Means.Mouse);
        (LevelIndex.Open, SavedValues.TotalStars, AudioManager.MusicEnabled, TouchControls.Inverted) = (20, 9, false, true);
        LivesManager.Lives = 2;
        MedalsManager.SetLevelMedal(3, 3);
        TimeMedalsManager.SetLevelTimeMedal(3, 2);
        Use("SettingsButton", "MoreSettingsButton", "ResetGameButton", "YesButton");
        WaitFor("CloudButton");

        Assert.Equal((0, 0, 0), (MedalsManager.GetLevelMedal(3), TimeMedalsManager.GetLevelTimeMedal(3), SavedValues.TotalStars));
        Assert.True(LivesManager.HasFullLives);
        // The 20 open levels outlive the reset, while music goes back to on and the controls to
        // unswapped.
        Assert.Equal((20, true, false), (LevelIndex.Open, AudioManager.MusicEnabled, TouchControls.Inverted));
        Assert.Equal((PlayerAge.AgeRankType.Unknown, "Cloud save Off"), (PlayerAge.GetAgeRank(), TextOf("CloudButton")));
        Assert.False(ScreenTransition.IsCovered);

        Use("CloudButton");
        WaitFor("CloudButton");
        Assert.Equal("Cloud save On", TextOf("CloudButton"));
    }

    [FreshTheory]
    [InlineData(Means.Keys, "YesButton", true)]
    [InlineData(Means.Touch, "NoButton", false)]
    public void EitherAnswerToTheCloudOfferLeadsToTheMainMenu(Means means, string answer, bool signedIn)
    {
        BootWith(means, firstStart: true);
        // Signing in finishes some time after the boot. Signing out before that would be undone by
        // it, and the offer is made to a player who is signed out.
        Until(() => CloudProgress.IsSignedIn);
        CloudProgress.SignOut();
        Use("Teen", answer);
        WaitFor("PlayButton");
        Assert.Equal(signedIn, CloudProgress.IsSignedIn);
    }

    [FreshFact]
    public void TheTimeAttackHighlightCountsOnlyWhenItWasSeenToItsEnd()
    {
        BootWith(Means.Mouse);
        Until(() => Heard.Contains("get_medal"));
        // Leaves for the skins while the highlight is still running, so it must remain due. The
        // four seconds back on the main menu then let it finish.
        Tap("SkinsButton");
        Back();
        Assert.True(TimeMode.ShouldHighlightTimeModeButton);
        Seconds(4);
        Assert.False(TimeMode.ShouldHighlightTimeModeButton);
    }

    [FreshFact]
    public void TheCreditsRollAfterASecondFollowAFingerAndStopAtTheirEnd()
    {
        BootWith(Means.Touch);
        Use("SettingsButton", "AboutButton");
        UntilState("AboutMenu");
        ScrollView roll = Shown("Roll").Get<ScrollView>();
        Seconds(0.9f);
        Assert.Equal(0, roll.Content.Y);
        // Two seconds have now passed, of which the first was the wait: one second of rolling
        // brings the text to about 130.
        Seconds(1.1f);
        Assert.InRange(roll.Content.Y, 124, 136);

        Point(PointerPhase.Down, Screen.Size / 2);
        float held = roll.Content.Y;
        Seconds(1);
        // A resting finger holds the text still, and the back button takes no input meanwhile.
        Assert.Equal((held, false), (roll.Content.Y, Shown("BackButton").TakesInput));
        // A short move comes first and a long one after it, 220 in all, which must carry the text
        // over 400 past where it was held.
        Point(PointerPhase.Move, Screen.Size / 2 - new Vector2(0, 20));
        Point(PointerPhase.Move, Screen.Size / 2 - new Vector2(0, 220));
        Assert.True(roll.Content.Y > held + 400);
        Point(PointerPhase.Up, Screen.Size / 2);

        Seconds(45);
        // Position 0 is the end of the text. The wait is longer than the roll needs, so this also
        // shows that it stays there.
        Assert.Equal(0, roll.Position, 0.001f);
    }

    [FreshTheory]
    [InlineData(1, null, false)]
    [InlineData(5, "0000", false)]
    [InlineData(5, "2718", true)]
    public void SevenTapsOnTheVersionAskForThePinOnlyInTheSocialSkin(int skin, string? pin, bool developer)
    {
        BootWith(Means.Mouse);
        PlayerSkins.UnlockSkin(5, check: true);
        PlayerSkins.SetSkinIndex(1, skin);
        // Six taps must do nothing in either skin; the seventh, made separately below, is the one
        // that counts.
        Use(["SettingsButton", "AboutButton", .. Enumerable.Repeat("VersionButton", 6)]);
        Assert.Null(PopupInFront);
        Use("VersionButton");
        Assert.Equal(pin != null, Popups.AnyVisible);
        // Presses one key per digit, so "0000" is Key0 four times. Without a pin the list is empty
        // and nothing is pressed.
        Use([.. (pin ?? "").Select(digit => $"Key{digit}")]);
        Assert.Equal(developer, DeveloperMode.Enabled);

        // Seven more taps switch the mode off again. Where it was not on, one more tap must not
        // switch it on.
        Use([.. Enumerable.Repeat("VersionButton", developer ? 7 : 1)]);
        Assert.False(DeveloperMode.Enabled);
    }
}
