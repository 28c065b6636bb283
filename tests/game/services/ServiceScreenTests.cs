/*
 * Plays the achievement and leaderboard screens through fed pointer and key input, as a player
 * would. MainMenuButton boots the game, waits for the main menu and returns the button under test,
 * noting the MenuBlocker above it. Click, Press and Point feed input and run frames, so the game
 * has reacted when they return. Most checks end by making sure that no popup or blocked menu is
 * left behind.
 */
namespace Kobbler.Tests;

public class ServiceScreenTests : ServicesTest
{
    /// <summary>
    /// Set by MainMenuButton, so it is null in a test that has not called it.
    /// </summary>
    MenuBlocker menu = null!;

    /// <summary>
    /// Fails unless exactly one popup is visible, so using it also checks that a screen has opened.
    /// </summary>
    static Entity Screen => Assert.Single(Popups.Visible).Entity;

    [FreshFact]
    public void TheAlbumTurnsByKeyArrowWheelAndSwipeAndClosesByTheBackKey()
    {
        Click(MainMenuButton<AchievementsButton>());
        var pages = Screen.FindInChildren<PagingView>()!;
        // Pointer events are in screen pixels while the widget's rectangle is in canvas units.
        Vector2 middle = Canvas.ToScreen(pages.Widget.CanvasRect.Center);

        Press(Control.Right);
        Assert.Equal(1, pages.Page);
        Click(Screen.AllInChildren<Button>().Single(button => button.Entity.Name == "next"));
        Assert.Equal(2, pages.Page);
        Point(PointerPhase.Move, middle);
        Input.FeedWheel(-Vector2.UnitY);
        Seconds(1);
        Assert.Equal(3, pages.Page);
        // The drag runs to the right, which turns back from page 3 to 2. It is fed in two moves,
        // so the view sees movement while the pointer is down.
        Point(PointerPhase.Down, middle);
        Point(PointerPhase.Move, middle + new Vector2(40, 0));
        Point(PointerPhase.Move, middle + new Vector2(200, 0));
        Point(PointerPhase.Up, middle + new Vector2(200, 0));
        Assert.Equal(2, pages.Page);
        // Compares the texts and not a count, so a failure names the labels that do not fit.
        Assert.Empty(Screen.AllInChildren<Label>().Where(label => label.Overflows).Select(label => label.Text));

        Press(Control.Escape);
        Assert.False(Popups.AnyVisible || menu.IsBlocked || BlurEffect.IsBlocking);
    }

    [FreshFact]
    public void DismissedNoticesShowNoCardForAnAchievementEarnedBefore()
    {
        BootServices();
        StartGame();
        Until(() => AchievementsAndLeaderboard.IsSignedIn);
        Entity notices = Named("AchievementNotice");
        AchievementsAndLeaderboard.UnlockAchievement(1);
        AchievementsAndLeaderboard.UnlockAchievement(2);
        Seconds(1);
        Assert.Single(notices.Children);

        // The second waits for the first to go; neither shows once dismissed.
        notices.Send("Dismiss", requireReceiver: true);
        // The check is repeated each second, because the waiting second card would appear only
        // after a delay.
        for (int second = 0; second < 8; second++)
        {
            Seconds(1);
            Assert.Empty(notices.Children);
        }
    }

    [FreshFact]
    public void ASignedOutPlayerIsSignedInAndThenSeesTheBestTotal()
    {
        Button button = MainMenuButton<LeaderboardButton>();
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds, shown as 1:02:05. The total is
        // reported before the sign-out, so the screen has it to show once Enter has signed the
        // player in again.
        AchievementsAndLeaderboard.ReportLeaderboardTotalTime(3725);
        CloudProgress.SignOut();
        Press(Control.Down);
        button.Select();
        Frames();
        Press(Control.Enter);
        Assert.Contains(Screen.AllInChildren<Label>(), label => label.Text == "1:02:05");

        Press(Control.Enter);
        Assert.False(Popups.AnyVisible || menu.IsBlocked);
        Assert.True(button.IsSelected);
    }

    [FreshFact]
    public void WithoutTheServiceAButtonOnlySoundsAndGivesTheMenuBack()
    {
        List<string> sounds = [];
        Audio.Played += (group, _) => sounds.Add(group);
        Click(MainMenuButton<AchievementsButton>(GameVersion.BuildVersionType.iOSFree));
        Assert.Contains("reset", sounds);
        Assert.False(Popups.AnyVisible || menu.IsBlocked);
    }

    /// <summary>
    /// Runs frames after each event, so that a press, a move and a release are not handled
    /// together.
    /// </summary>
    static void Point(PointerPhase phase, Vector2 pixel)
    {
        Input.Feed(new PointerEvent(PointerEvent.Mouse, phase, pixel));
        Frames();
    }

    static void Click(Button button)
    {
        Vector2 pixel = Canvas.ToScreen(button.Widget.CanvasRect.Center);
        Point(PointerPhase.Down, pixel);
        Point(PointerPhase.Up, pixel);
        Seconds(1);
    }

    /// <summary>
    /// The key is held over some frames before its release, and the second afterwards lets screens
    /// open or close.
    /// </summary>
    static void Press(Control key)
    {
        Input.Feed(key, true);
        Frames();
        Input.Feed(key, false);
        Seconds(1);
    }

    /// <summary>
    /// Boots the whole game, so a test calls it once, before other steps that need the services.
    /// Single throws if the menu has no such button or several.
    /// </summary>
    Button MainMenuButton<T>(GameVersion.BuildVersionType variant = default)
        where T : ServiceScreenButton
    {
        BootServices(new HostOptions { Variant = variant });
        DeveloperMode.Enabled = false;
        StartGame();
        Seconds(3);
        Entity button = Scenes.All<T>().Single().Entity;
        menu = button.GetInParents<MenuBlocker>();
        return button.Get<Button>();
    }
}
