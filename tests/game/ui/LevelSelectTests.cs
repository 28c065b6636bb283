/*
 * Checks the level selection menu by pointer, wheel and keys: turning the volume pages, starting a
 * level, where the focus lands, which medals are shown, and what happens after a boss is beaten.
 * Open brings a test from the start of the game to a resting page, and UntilAtRest must follow
 * each page turn, since the level buttons take no input while the pages move. Volumes hold 15
 * levels each, so the expected volume follows from the level number.
 */
using static Kobbler.Tests.Hands;

namespace Kobbler.Tests;

public class LevelSelectTests : ServicesTest
{
    static int Volume => LevelButtonsScrollMove.CurrentVolumeRound;

    /// <summary>
    /// Single makes this fail if more than one title label is running, or none.
    /// </summary>
    static string Title => Shown("Title").Entity.AllInChildren<Label>().Single(label => label.IsRunning).Text;

    [FreshTheory]
    [InlineData(false, 1440, 1080)]
    [InlineData(true, 2520, 1080)]
    public void APointerTurnsThePagesAndStartsALevel(bool touch, int width, int height)
    {
        Input.TouchSupported = touch;
        Screen.Resize(width, height);
        Open();
        Tap("PreviousButton");
        // Had the hidden arrow taken the tap, a page turn would have begun and the buttons would
        // be shut.
        Assert.True(Shown("Level1").TakesInput, "The unseen arrow takes no tap.");
        Tap("NextButton");
        Assert.False(Shown("Level16").TakesInput);
        UntilAtRest();
        Assert.Equal((2, "Sawmill Wood"), (Volume, Title));

        // A drag that begins on a button does not press it.
        Vector2 from = Shown("Level20").ScreenPosition;
        Point(PointerPhase.Down, from);
        // Ten moves of a twentieth of the width add up to half a screen (72 each and 720 in all at
        // 1440), enough to turn one page.
        for (int step = 1; step <= 10; step++)
        {
            Point(PointerPhase.Move, from - new Vector2(step * width / 20f, 0));
        }

        Point(PointerPhase.Up, from - new Vector2(width / 2f, 0));
        UntilAtRest();
        Assert.Equal((3, "The Crateworks"), (Volume, Title));
        Assert.Equal(0, Shown("Works").CanvasRect.Left, 1.5f);

        // The wheel turns the pages too, and the buttons wait until a page rests.
        foreach ((float notch, int volume) in new[] { (1f, 2), (-1f, 3) })
        {
            // A positive notch goes back from volume 3 to 2, and a negative one forward again.
            Input.FeedWheel(new Vector2(0, notch));
            Frames(2);
            Assert.False(Shown("Level38").TakesInput);
            UntilAtRest();
            Assert.Equal(volume, Volume);
        }

        Tap("Level38");
        Until(() => GameManager.IsActiveGameplay);
        Assert.Equal(38, LevelIndex.Current);
        Assert.False(Views.IsVisible("LevelSelectMenu"));

        Seconds(1);
        Tap("PauseLevelTitleButton");
        Tap("MenuButton");
        UntilState("LevelSelectMenu");
        UntilAtRest();
        // Level 38 lies in volume 3, which holds 31 to 45, so the menu comes back to that page.
        Assert.Equal(3, Volume);
        Tap("PreviousButton");
        UntilAtRest();
        Tap("BackButton");
        UntilState("MainMenu");
        // Leaving from volume 2 makes its first level the current one, in place of the 38 just
        // played.
        Assert.Equal(16, LevelIndex.Current);
    }

    [FreshFact]
    public void TheKeysReachEveryVolumeAndTheFocusIsNeverLost()
    {
        Open();
        Press(Control.Left);
        for (int volume = 1; volume <= 5; volume++)
        {
            Assert.Equal($"Level{LevelIndex.FirstInVolume(volume)}", Focus.Selected?.Name);
            // The levels stand in rows of five: from 61, Down gives 66 and four steps right give
            // 70. The fifth step reaches the arrow, or goes nowhere on the last page.
            Press(Control.Down, Control.Right, Control.Right, Control.Right, Control.Right, Control.Right);
            Assert.Equal(volume < 5 ? "NextButton" : "Level70", Focus.Selected?.Name);
            if (volume < 5)
            {
                Press(Control.Enter);
                UntilAtRest();
            }
        }

        // Down from 70 is 75, the last level.
        Press(Control.Down, Control.Enter);
        Until(() => GameManager.IsActiveGameplay);
        Assert.Equal(75, LevelIndex.Current);

        Press(Control.Escape, Control.Down, Control.Left, Control.Enter);
        UntilState("LevelSelectMenu");
        UntilAtRest();
        Assert.Equal("Level61", Focus.Selected?.Name);
        Press(Control.Up);
        Assert.Equal("BackButton", Focus.Selected?.Name);
        Press(Control.Escape);
        UntilState("MainMenu");
    }

    [FreshFact]
    public void ItOpensWithTheFocusOnTheVolumeOfTheLevelJustLeft()
    {
        StartFixture(HudTests.Course, level: 33);
        Press(Control.Right, Control.Escape, Control.Down, Control.Left, Control.Enter);
        UntilState("LevelSelectMenu");
        UntilAtRest();
        // The focus goes to the first level of the volume, 31, and not to level 33 itself.
        Assert.Equal(("The Crateworks", "Level31"), (Title, Focus.Selected?.Name));
    }

    [FreshFact]
    public void ItKeepsSyncingWhileThePlayerChooses()
    {
        BootServices();
        // Disk work is finished before each frame, so the waits below depend on game time alone.
        Runtime.FrameStarting += BackgroundDisk.WaitUntilIdle;
        int relayed = 0;
        LevelSelectMenu.CloudProgressSyncedInMenu += () => relayed++;
        Open();
        Until(() => relayed == 1, 2);
        Press(Control.Left, Control.Right);
        MedalsManager.SetLevelMedal(4, 2);
        Seconds(4);
        // Four seconds on, the new medal is stored but the button does not show it; that takes the
        // next sync, due within another second.
        Assert.Equal((1, null), (relayed, Medal("Level4")));
        Until(() => relayed == 2, 1);
        Seconds(0.1f);
        // The refresh must also leave the focus where the player had moved it.
        Assert.Equal(("ui/medals#silver", "Level2"), (Medal("Level4"), Focus.Selected?.Name));

        Press(Control.Escape);
        // With the menu left, a sync must no longer be relayed, so the count stays at 2.
        CloudProgress.SyncProgress();
        Seconds(8);
        Assert.Equal(2, relayed);
    }

    /// <summary>
    /// Level 1 has only an ordinary medal and level 2 only a time medal, so each mode must leave
    /// one of the two buttons bare.
    /// </summary>
    [FreshTheory]
    [InlineData("PlayButton", "ui/medals#gold", null)]
    [InlineData("TimeModeButton", null, "ui/medals#time-bronze")]
    public void MedalsFollowTheMode(string way, string? first, string? second)
    {
        Boot();
        MedalsManager.SetLevelMedal(1, 3);
        TimeMedalsManager.SetLevelTimeMedal(2, 1);
        Open(way);
        Assert.Equal((first, second), (Medal("Level1"), Medal("Level2")));
    }

    [FreshTheory]
    [InlineData(15, false, DeviceKind.Desktop, 2, "SkinUnlockedPopup")]
    [InlineData(30, true, DeviceKind.Desktop, 3, "MerchOfferPopup")]
    [InlineData(75, true, DeviceKind.Tv, 5, null)]
    public void ABeatenBossLeadsOnToTheNextVolume(int level, bool hasSecondBall, DeviceKind device, int volume, string? popup)
    {
        Boot(new HostOptions { Device = device });
        if (hasSecondBall)
        {
            PlayerSkins.UnlockSkin(2, check: true);
        }

        StartFixture(HudTests.Course, level);
        GameManager.SendEvent("LevelPassed");
        UntilState("PassVolumeExit", 60);
        Seconds(0.9f);
        Assert.False(Shown("LevelSelectMenu").TakesInput);
        // The menu first shows the volume of the beaten boss, 15 / 15 = 1, takes no input, and
        // only then turns to the next.
        Assert.Equal(level / 15, Volume);

        UntilState("LevelSelectMenu");
        Seconds(2);
        // The first boss brings the skin popup if the second ball is still locked; the other two
        // rows expect the merch offer and, on a TV after the last volume, nothing.
        Assert.Equal((volume, popup), (Volume, Popups.Visible.SingleOrDefault()?.Entity.Name));
        if (popup != null)
        {
            Press(Control.Escape);
            Until(() => !Popups.AnyVisible);
        }

        InputSystem.NavigationMode = true;
        Seconds(0.5f);
        Assert.Equal($"Level{LevelIndex.FirstInVolume(volume)}", Focus.Selected?.Name);
        Assert.True(PlayerSkins.IsSkinUnlocked(2) && Shown($"Level{volume * 15}").TakesInput);
    }

    [FreshFact]
    public void EachBossTileShowsItsOwnBoss()
    {
        Open();
        // The boss art of each tile is joined into one string, so a tile with no boss or with two
        // fails the comparison as well.
        string[] faces = [.. Enumerable.Range(1, LevelIndex.MaxVolume).Select(volume => string.Join(' ', Canvas.Main!.Entity.Descendants()
            .Single(entity => entity.Name == $"Level{volume * LevelIndex.LevelsInVolume}").AllInChildren<Image>()
            .Select(image => image.Art?.Name).Where(art => art?.StartsWith("ui/hud/boss", StringComparison.Ordinal) == true)))];
        Assert.Equal(
            ["ui/hud/boss#postmaster", "ui/hud/boss#lumberjack", "ui/hud/boss#foreman", "ui/hud/boss#commander", "ui/hud/boss#keeper"],
            faces);
    }

    static string? Medal(string button) =>
        Shown(button).Entity.Descendants().Single(part => part.Name == "Medal").Get<Image>().Art?.Name;

    /// <summary>
    /// The pages take no input while they turn, so their taking it again marks the end of the turn.
    /// </summary>
    static void UntilAtRest()
    {
        Until(() => Shown("Pages").TakesInput, 2);
        Seconds(0.2f);
    }

    void Open(string way = "PlayButton")
    {
        // The fixture is set before the game starts, so that a level chosen in the menu finds it
        // in place.
        UseFixture(HudTests.Course);
        StartGame();
        Until(() => Shown(way).TakesInput);
        Tap(way);
        UntilState("LevelSelectMenu");
        UntilAtRest();
    }
}
