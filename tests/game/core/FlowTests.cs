/*
 * Sends events to GameManager and checks the states, scenes, music and saved progress that follow,
 * from the first start through levels, films and menus. The constructor sets a fixture level
 * without play in it and subscribes to the flow before any test boots, so heard and music hold the
 * full order of what happened. Send raises events and returns the state they lead to at once,
 * while UntilState and UntilNextAttempt let time run for delays, films and the iris. The last test
 * throws random events at the same flow to find a state it cannot leave.
 */
namespace Kobbler.Tests;

public sealed class FlowTests : GameTest
{
    /// <summary>A level with nothing to play: these tests send the flow its events themselves.</summary>
    internal const string Level = """
        CheckpointIndex: {}
        LevelScore: {}
        objects:
          - { name: Early, tag: Star, ObjectScore: { objectScore: 10 }, BeforeCheckpointTakenEffect: { checkpointIndex: 1 } }
          - { name: Late, tag: Star, ObjectScore: { objectScore: 20 }, BeforeCheckpointTakenEffect: { checkpointIndex: 2 } }
        """;

    /// <summary>
    /// Three seconds long: the boss test stops at 2.9 seconds and expects the end within the next
    /// 0.2.
    /// </summary>
    const string ShortFilm = "shots: [{ length: 3, objects: [{ art: world/letter }] }]";

    readonly List<string> heard = [];
    readonly List<string> music = [];

    public FlowTests()
    {
        UseFixture(Level);
        GameManager.LevelStarted += () => heard.Add($"started {LevelIndex.Current}");
        GameManager.LevelPassed += () => heard.Add("passed");
        GameManager.LevelLosed += () => heard.Add("lost");
        // The reason is read during the event, so an attempt that is passed adds "passed" and then
        // "Pass", and a lost one "lost" and then "Lose". A restart, a skip or the menu adds the
        // reason alone.
        GameManager.LevelExited += () => heard.Add(LevelExit.CurrentReason.ToString());
        Music.Started += music.Add;
    }

    /// <summary>
    /// Answers every film name with the same short film; the name serves only as the source name
    /// given to the parser.
    /// </summary>
    static HostOptions WithFilms => new() { FindFilm = name => Film.From(Node.Parse(ShortFilm, $"{name}.yaml")) };

    [FreshFact]
    public void AFirstStartWaitsForTheAgeAndThenEveryMenuLeadsBack()
    {
        Boot(new HostOptions { Variant = GameVersion.BuildVersionType.iOSFree }, firstStart: true);
        Seconds(2);
        // Two seconds alone must not move the flow on; the age has to be given first.
        Assert.Equal("AgeRank", GameManager.ActiveState);
        PlayerAge.SetAgeRankAsTeen();
        (string Event, string State)[] walk =
        [
            ("AgeRanked", "MainMenu"), ("SkinsButton", "SkinsMenu"), ("BackButton", "MainMenu"), ("SettingsButton", "SettingsMenu"),
            ("AboutButton", "AboutMenu"), ("BackButton", "SettingsMenu"), ("MoreSettingsButton", "MoreSettingsMenu"),
            ("TransitionComplete", "MoreSettingsMenu"), ("BackButton", "SettingsMenu"), ("BackButton", "MainMenu"),
            ("TimeModeButton", "LevelSelectMenu"), ("BackButton", "MainMenu"), ("PlayButton", "LevelSelectMenu"),
        ];
        // Select is lazy, so each event is sent as the comparison reaches its pair. Keeping the
        // event beside the state shows which step went wrong.
        Assert.Equal(walk, walk.Select(step => (step.Event, Send(step.Event))));
    }

    [FreshTheory]
    [InlineData(GameVersion.BuildVersionType.AndroidGooglePlay, DeviceKind.Handheld, 1, 75)]
    [InlineData(GameVersion.BuildVersionType.AndroidGooglePlay, DeviceKind.Tv, 1, 75)]
    [InlineData(GameVersion.BuildVersionType.AndroidAmazonAppstore, DeviceKind.Tv, 1, 75)]
    [InlineData(GameVersion.BuildVersionType.iOSFree, DeviceKind.Handheld, 1, 75)]
    [InlineData(GameVersion.BuildVersionType.WebGLVolume1Zindle, DeviceKind.Desktop, 1, 15)]
    [InlineData(GameVersion.BuildVersionType.WebGLVolume2Zindle, DeviceKind.Handheld, 16, 30)]
    [InlineData(GameVersion.BuildVersionType.WebGLVolume3Zindle, DeviceKind.Desktop, 31, 45)]
    [InlineData(GameVersion.BuildVersionType.WebGLVolume4Zindle, DeviceKind.Tv, 46, 60)]
    [InlineData(GameVersion.BuildVersionType.WebGLVolume5Zindle, DeviceKind.Desktop, 61, 75)]
    public void AVariantStartsAndCarriesItsLevels(GameVersion.BuildVersionType variant, DeviceKind device, int first, int last)
    {
        Boot(new HostOptions { Variant = variant, Device = device });
        StartGame();
        // The probe runs from -20 to 99, so a level below the first or above the last would show
        // as well.
        Assert.Equal(Enumerable.Range(first, last - first + 1), Enumerable.Range(-20, 120).Where(GameVersion.HasLevel));
        // Volumes hold 15 levels and the division drops the rest: for levels 16 to 30, 16 / 15 + 1
        // and 30 / 15 both give 2.
        Assert.Equal((first / 15 + 1, last / 15), (GameVersion.MinVolume, GameVersion.MaxVolume));
        Send("PlayButton");
        LevelIndex.Current = first;
        Send("LevelButton");
        UntilState("PlayLevel");
    }

    [FreshFact]
    public void APassStoresTheMedalWaitsOutTheDelayAndGoesOn()
    {
        StartLevel(1);
        Frames();
        Take("Early");
        CheckpointIndex.Current = 1;
        MedalsManager.CurrentLevelMedalReceived = 3;
        // The delay is asked for by a listener of the pass itself, so the flow must read it after
        // the listeners have run. At 1.9 of its 2 seconds the level is still there.
        GameManager.LevelPassed += () => LevelDelay.Maximize(2);
        Send("LevelPassed");
        // Progress is stored as soon as the event is sent, before the delay has passed.
        Assert.Equal((2, 3, false), (LevelIndex.Open, MedalsManager.GetLevelMedal(1), GameManager.IsActiveGameplay));

        Seconds(1.9f);
        Assert.Equal("LevelDelay", GameManager.ActiveState);
        UntilNextAttempt();
        Assert.Equal(["started 1", "passed", "Pass", "started 2"], heard);
        // Level 2 belongs to the same volume, so its music is not started a second time.
        Assert.Equal(["Menu", "Volume1"], music);
        // The checkpoint and the score set above are gone in the next level. The two scenes are
        // the main one and the level.
        Assert.Equal((0, 0, 2), (CheckpointIndex.Current, GameScore.TakenScore, Scenes.Loaded.Count));
    }

    [FreshFact]
    public void ALossKeepsWhatLiesBeforeTheCheckpointAndARestartKeepsNothing()
    {
        StartLevel(3);
        Seconds(2);
        Take("Early");
        Take("Late");
        // Taking the same star twice must count once, hence 2 stars and not 3.
        Take("Late");
        Assert.Equal(2, TakenObjects.LevelStars);
        CheckpointIndex.Current = 1;
        Send("PlayerBallsKilled");
        UntilNextAttempt();
        // Early lies before checkpoint 1 and stays taken with its 10 points; Late needs checkpoint
        // 2 and is given back. The timer goes on from about 2 seconds instead of starting over.
        Assert.Equal((1, 10, 1), (CheckpointIndex.Current, GameScore.TakenScore, TakenObjects.LevelStars));
        Assert.InRange(LevelTimer.TimerF2, 1.7f, 2.1f);

        Send("PauseButton", "RestartButton");
        UntilNextAttempt();
        // A restart from the pause menu clears even the checkpoint, so Early is lost too.
        Assert.Equal((0, 0, 0, 0f), (CheckpointIndex.Current, GameScore.TakenScore, TakenObjects.LevelStars, LevelTimer.TimerF2));
        Assert.Equal(["started 3", "lost", "Lose", "started 3", "Restart", "started 3"], heard);
        Assert.Equal(["Menu", "Volume1"], music);
        Assert.False(PauseManager.IsPaused || Music.IsPaused);
    }

    [FreshFact]
    public void ASkipOpensTheNextLevelWithoutAMedalAndTheMenuButtonLeaves()
    {
        StartLevel(1);
        // A medal is already earned when the skip comes, yet none may be stored for level 1.
        MedalsManager.CurrentLevelMedalReceived = 3;
        Send("PauseButton", "SkipButton");
        UntilNextAttempt();
        Assert.Equal((2, 0, "Volume1"), (LevelIndex.Open, MedalsManager.GetLevelMedal(1), Music.Current));

        Send("PauseButton", "MenuButton");
        UntilState("LevelSelectMenu");
        Assert.Equal(["started 1", "Skip", "started 2", "Menu"], heard);
        // Only the main scene is left, the clock runs again after the pause, and the iris no
        // longer covers the screen.
        Assert.Equal((1, 1f, "Menu", false), (Scenes.Loaded.Count, Clock.Scale, Music.Current, ScreenTransition.IsCovered));
    }

    /// <summary>
    /// A boss that is skipped leads to its film just as one that is passed does.
    /// </summary>
    [FreshTheory]
    [InlineData(15, false)]
    [InlineData(75, true)]
    public void ABossIsFollowedByItsFilmAndTheLevelSelect(int level, bool skipped)
    {
        Boot(WithFilms);
        LevelIndex.Open = level;
        StartLevel(level);
        Assert.Equal("Boss", Music.Current);
        Send(skipped ? ["PauseButton", "SkipButton"] : ["LevelPassed"]);
        UntilState("PlayBossVideo");
        Seconds(2.9f);
        Assert.False(VideoManager.IsBossVideoWatched);

        UntilState("PassVolumeExit", seconds: 0.2f);
        UntilState("LevelSelectMenu");
        // The current level stays on the boss while the next one is opened; after 75 that is 76, a
        // number past the last level of the variants listed above.
        Assert.Equal((level, level + 1), (LevelIndex.Current, LevelIndex.Open));
        Assert.Equal((true, false), (VideoManager.IsBossVideoWatched, PauseManager.IsPaused));
    }

    /// <summary>
    /// A first viewing takes five presses of the key or five taps, one already watched takes three,
    /// and cancel needs a single press.
    /// </summary>
    [FreshTheory]
    [InlineData(false, "key", 5)]
    [InlineData(true, "key", 3)]
    [InlineData(false, "tap", 5)]
    [InlineData(false, "cancel", 1)]
    public void AnIntroIsSkippedByEnoughPresses(bool watched, string how, int presses)
    {
        Boot(WithFilms);
        // The film is saved under volume 2, the volume that begins with level 16 chosen below.
        SavedValues.SetIntroVideoWatched(2, watched);
        StartGame();
        Send("PlayButton");
        Views.Hide("MainMenu", instant: true);
        LevelIndex.Current = 16;
        // The film has to be prepared before the level button is sent, for that event decides
        // between the film and the level.
        VideoManager.PrepareIntroVideoWithDelay(0.3f);
        Send("LevelButton");
        UntilState("PlayIntroVideo");
        for (int i = 0; i < presses; i++)
        {
            // Checked before each press, this proves that one press fewer is not enough: before
            // the fifth, the film must still be playing after four.
            Assert.Equal("PlayIntroVideo", GameManager.ActiveState);
            Press(true);
            Press(false);
        }

        UntilState("PlayLevel", seconds: 0.1f);
        Assert.True(VideoManager.IsIntroVideoWatched && !VideoManager.HasCurrentVideo && !PauseManager.IsPaused);

        // Feeds one half of a press and runs a frame, so that down and up do not fall into the
        // same one.
        void Press(bool down)
        {
            if (how == "tap")
            {
                Input.Feed(new PointerEvent(0, down ? PointerPhase.Down : PointerPhase.Up, new Vector2(300)));
            }
            else
            {
                Input.Feed(how == "key" ? Control.Space : Control.Escape, down);
            }

            Frames();
        }
    }

    [FreshFact]
    public void TimeAttackDropsAMedalAtEachLimitStoresTheRunAndOffersNoSkip()
    {
        List<(int Medal, float Time)> drops = [];
        StartLevel(50, timeMode: true);
        // The time is noted as the medal changes, rounded to tenths to absorb the length of a
        // frame.
        TimeMode.TimeMedalUpdated += medal => drops.Add((medal, MathF.Round(TimeMode.LevelTimer, 1)));
        Seconds(1);
        // The second before this call must not count: the timer runs 4 seconds before the pause
        // and 6 after it, 10 in all.
        TimeMode.StartTimerForTimeMode();
        Seconds(4);
        // In time mode the skip does nothing, so the flow remains in the pause menu.
        Assert.Equal("PauseMenu", Send("PauseButton", "SkipButton"));
        Seconds(20);
        Send("ResumeButton");
        Seconds(6);
        // Had the 20 seconds of pause counted, the drops at 6 and 9 would have shown later times.
        Assert.Equal([(2, 6), (1, 9)], drops);

        Send("LevelPassed");
        // The run earns a time medal only: the ordinary medal stays at 0 and no further level is
        // opened.
        Assert.Equal((1, 0, 1), (TimeMedalsManager.GetLevelTimeMedal(50), MedalsManager.GetLevelMedal(50), LevelIndex.Open));
        Assert.Equal(10, SavedValues.GetLevelTime(50), 0.05);
        UntilNextAttempt();
        // The next attempt starts at zero with the full medal of 3 to lose again.
        Assert.Equal((0f, 3), (TimeMode.LevelTimer, TimeMedalsManager.CurrentLevelTimeMedalReceived));
    }

    /// <summary>
    /// The first of two endings decides both what is heard and which level follows; a pause or a
    /// lost focus around it does not change that.
    /// </summary>
    [FreshTheory]
    [InlineData("LevelPassed PlayerBallsKilled", "passed", 2)]
    [InlineData("PlayerBallsKilled LevelPassed", "lost", 1)]
    [InlineData("PauseButton PlayerBallsKilled", "lost", 1)]
    [InlineData("FocusFalse LevelPassed", "passed", 2)]
    [InlineData("LevelPassed FocusFalse PauseButton TransitionComplete", "passed", 2)]
    public void OfEventsInOneStepTheFirstEndingCounts(string events, string ending, int nextLevel)
    {
        StartLevel(1);
        Seconds(1);
        LevelDelay.Override(1);
        Send(events.Split(' '));
        UntilNextAttempt();
        // The four entries are the start, the ending, the reason for leaving and the next start. A
        // second ending that got through would make them five.
        Assert.Equal((4, ending, nextLevel), (heard.Count, heard[1], LevelIndex.Current));
    }

    [FreshFact]
    public void ALevelThatEndsWhileTheIrisOpensStaysUntilItHasClosed()
    {
        StartLevel(1);
        Seconds(0.3f);
        // The loss comes 0.3 seconds after the start, while the iris is still opening.
        Send("PlayerBallsKilled");
        Seconds(0.4f);
        // This event must not carry the flow past LeaveLevel, though it is the one that reports a
        // finished transition; the next attempt has 0.6 seconds to follow.
        Assert.Equal("LeaveLevel", Send("TransitionComplete"));
        UntilNextAttempt(seconds: 0.6f);
    }

    [FreshFact]
    public void ALevelStartedStraightAfterTheBootOpensTheIrisOnNothingOfTheMenus()
    {
        // The level select's button of the current level asks for the iris as it is built, hidden, at the boot.
        StartLevel(1);
        // Points under the main scene's root would belong to the menus, not to the level.
        Assert.DoesNotContain(Scenes.All<Iris>().Single().FocusPoints, focus => focus.Root == Scenes.Main.Root);
    }

    [FreshFact]
    public void AListenerThatThrowsDoesNotStopTheFlow()
    {
        StartLevel(1);
        GameManager.LevelExited += () => throw new InvalidOperationException("a faulty listener");
        Send("LevelPassed");
        UntilNextAttempt();
        // The error must still be reported, though the flow has gone on to the next attempt.
        ExpectError("a faulty listener");
    }

    [FreshFact]
    public void FocusLostOnTheWayInPausesTheLevelOnceItShows()
    {
        StartLevel(1);
        Send("LevelPassed");
        // Focus goes while level 1 is being left, so the pause has to wait for level 2, where the
        // clock then stands still and the sound is suspended.
        Runtime.SetFocus(false);
        UntilState("PauseMenu");
        Seconds(1);
        Assert.Equal((2, 0f, true), (LevelIndex.Current, Clock.Scale, Audio.Suspended));
    }

    [FreshTheory]
    [InlineData("objects:\n  - { use: NoSuchThing }", "fixture.yaml:2")]
    [InlineData(null, "levels/Nowhere.yaml")]
    public void ALevelThatCannotLoadLeadsBackToTheLevelSelect(string? yaml, string place)
    {
        // Clears the fixture set by the constructor. With a null text level 2 then has none of its
        // own and falls to LoadLevel, which asks for a level that does not exist; the other case
        // fails on a bad line within the fixture.
        UseFixture(null);
        UseFixture(Level, level: 1);
        UseFixture(yaml, level: 2);
        Boot(new HostOptions { LoadLevel = _ => Scenes.Load("levels/Nowhere") });
        StartLevel(1);
        Send("LevelPassed");
        UntilState("LevelSelectMenu");
        ExpectError(place);
        // The pass has opened level 2 even though it cannot load, and no half-loaded scene is left
        // behind.
        Assert.Equal((2, 1), (LevelIndex.Open, Scenes.Loaded.Count));

        // The failed load must not block the flow: level 1 can still be started.
        LevelIndex.Current = 1;
        Send("LevelButton");
        UntilState("PlayLevel");
    }

    [FreshFact]
    public void NoOrderOfEventsStrandsTheFlow()
    {
        string[] events =
        [
            "PauseButton", "ResumeButton", "RestartButton", "MenuButton", "SkipButton", "LevelButton", "LevelPassed",
            "PlayerBallsKilled", "TransitionComplete", "FocusFalse",
        ];
        // A fixed seed repeats the same run, so a failing round can be played again.
        var random = new Random(3);
        Boot(WithFilms);
        StartLevel(13);
        for (int round = 0; round < 60; round++)
        {
            for (int i = 0; i < 40; i++)
            {
                LevelDelay.Override(random.Next(2));
                Send(events[random.Next(events.Length)]);
                // Focus is lost in one call out of six on average.
                Runtime.SetFocus(random.Next(6) > 0);
                // The first factor is 0 about half the time, so many events follow each other
                // without a frame between them; otherwise up to 24 frames pass.
                Frames(random.Next(2) * random.Next(25));
            }

            // With only the pause menu's help, the flow must come home.
            Until(() => Send("PauseButton", "MenuButton") == "LevelSelectMenu", 20, $"round {round} leaves {GameManager.ActiveState}");
            // Each round must end clean: only the main scene loaded, no play going on and no pause
            // left over for the next round.
            Assert.Equal((1, false, false), (Scenes.Loaded.Count, GameManager.IsActiveGameplay, PauseManager.IsPaused));
            TimeMode.SetActive(round % 3 == 0);
            // Picks from 13 to 16: two ordinary levels, the boss 15 and the first level of volume
            // 2, which gets an intro film prepared below.
            LevelIndex.Current = random.Next(13, 17);
            VideoManager.StopPrepareIntroVideo();
            if (LevelIndex.CurrentIsVolumeFirst)
            {
                VideoManager.PrepareIntroVideoWithDelay(0.3f);
            }
        }

        // Guards the test itself: a run that never left a level in one of these five ways would
        // have proved too little.
        Assert.Superset(new HashSet<string> { "Pass", "Lose", "Restart", "Skip", "Menu" }, heard.ToHashSet());
    }

    /// <summary>
    /// No frame runs between the events, so several in one call fall into one step, and the state
    /// returned is the one right after the last of them.
    /// </summary>
    static string Send(params string[] events)
    {
        Array.ForEach(events, GameManager.SendEvent);
        return GameManager.ActiveState;
    }

    static void Take(string name)
    {
        TakenObjects.TakeObject(Named(name).Get<BeforeCheckpointTakenEffect>());
        // The score is brought up to date after each object taken, as the tests compare TakenScore
        // with the stars kept.
        GameScore.SetTakenScore();
    }
}
