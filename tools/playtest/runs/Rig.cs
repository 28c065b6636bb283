namespace Kobbler.Playtest;

/// <summary>The real game, booted with no display, playing one level again and again through its own flow.</summary>
/// <remarks>The game's managers are static, so there can be one rig to a process or load context.</remarks>
sealed class Rig
{
    // How long an attempt goes on after its route's last line, for what was set in motion to end.
    const float Grace = 3;

    readonly Func<int, Level>? levels;
    readonly List<string> errors = [];
    Level level;
    Plan plan = new(Route: null);
    Journal? journal;
    bool loaded;

    /// <summary>Boots the game on an engine that has been started.</summary>
    /// <param name="collectGarbage">Collect at the start of each level, as the game does, rather than leave it to chance.</param>
    public Rig(Level level, HostOptions? options = null, bool collectGarbage = false)
    {
        this.level = level;
        Log.Written += (severity, line) => (severity == Log.Level.Error && journal is null ? errors : null)?.Add(line);
        PlayerBall.PlayerBallAdded += ball => Ball.Player = ball;
        Journal.Listen(() => journal);
        MainScene.Boot((options ?? new HostOptions()) with { LoadLevel = Load, CollectGarbage = collectGarbage ? HostOptions.CollectAll : () => { } });
    }

    /// <summary>Boots the game to play on from the first level to whichever the flow brings next.</summary>
    public Rig(Func<int, Level> levels, int first, HostOptions? options = null, bool collectGarbage = false)
        : this(levels(first), options, collectGarbage) => this.levels = levels;

    public Level Level => level;

    /// <summary>Runs a frame of the given seconds. A benchmark puts itself here to time the frame and draw it.</summary>
    public Action<float> Tick { get; set; } = Runtime.Tick;

    float FrameSeconds => 1f / plan.FrameRate;

    /// <summary>Plays an attempt from the level's start, and leaves the game in the frame in which it ended.</summary>
    public Journal Play(Plan attempt)
    {
        Start(attempt);
        if (attempt.DieAt is not int checkpoint)
        {
            return Follow(attempt.Route, () => false);
        }

        Route onward = level.Routes.Resume(checkpoint);
        Journal before = Follow(attempt.Route, () => CheckpointIndex.Current >= checkpoint);
        if (CheckpointIndex.Current != checkpoint || before.Passed || before.Death is not null || before.Foul is not null)
        {
            before.Spoil($"never stood at checkpoint {checkpoint}: {before.Outcome}");
            return before;
        }

        Die();
        return Follow(onward, () => false);
    }

    /// <summary>Kills the ball, and returns once the level has been loaded again and the game is in play.</summary>
    public void Die()
    {
        loaded = false;
        Ball.Player!.ManuallyKill();
        AwaitLevel();
    }

    /// <summary>Starts the level afresh, as a player who has nothing saved, and returns before its first step.</summary>
    public void Start(Plan attempt)
    {
        plan = attempt;
        loaded = false;
        Hands.LetGo();
        if (Scenes.Top == Scenes.Main)
        {
            GameManager.StartAtLevel(level.Number, plan.TimeAttack);
        }
        else
        {
            // A level that is over is already on its way out, and only needs telling where to go.
            GameManager.SendEvent("PauseButton");
            GameManager.SendEvent("RestartButton");
            LevelExit.SetRestartReason();
            LevelContinue.Deactivate();
            TimeMode.SetActive(plan.TimeAttack);
            MedalsManager.ResetAllMedals();
            TimeMedalsManager.ResetAllTimeMedals();
            AchievementSaves.ResetAllAchievementSaves();
        }

        AwaitLevel();
    }

    /// <summary>Plays the level that runs, or else the one that the flow brings next, by its route of that name.</summary>
    public Journal PlayOn(string route)
    {
        loaded = GameManager.IsActiveGameplay;
        AwaitLevel();
        return Follow(level.Routes[route], () => false);
    }

    /// <summary>The same by a plan of its own, whose route is one of the level that it expects next.</summary>
    public Journal PlayOn(Plan attempt)
    {
        plan = attempt;
        loaded = GameManager.IsActiveGameplay;
        AwaitLevel();
        return Follow(attempt.Route, () => false);
    }

    Scene Load(int number)
    {
        // Whatever was played before must leave no trace on this attempt.
        level = levels?.Invoke(number) ?? level;
        loaded = true;

        // Nor a card for an achievement earned on it, still sliding over the screen or waiting its turn.
        Scenes.Find("AchievementNotice")?.Send("Dismiss", requireReceiver: true);

        Ball.Player = null;
        Chance.Seed(plan.Seed);
        Clock.AlignSteps();
        return level.Load();
    }

    void AwaitLevel()
    {
        Hands.LetGo();
        for (int frame = 0; !loaded || !GameManager.IsActiveGameplay; frame++)
        {
            Tick(loaded || GameManager.IsActiveState("LoadLevel") ? FrameSeconds : Clock.LongestFrame);
            if (errors.Count > 0 || frame > 1000)
            {
                throw new PlaytestException(errors.FirstOrDefault() ?? $"The flow is stuck in {GameManager.ActiveState}.");
            }
        }
    }

    Journal Follow(Route? route, Func<bool> isFarEnough)
    {
        Journal record = journal = new Journal();
        var hands = new Hands(plan.Sloppy ? plan.Seed : null);
        var pilot = new Pilot(hands, record);
        IEnumerable<Keys> play = route is null ? Masher.Play(plan.Seed) : pilot.Play(route.Moves).Concat(Linger(record));
        using IEnumerator<Keys> keys = AwaitControl().Concat(play).GetEnumerator();
        float timeLimit = 2 * level.GoldTime + (route is null ? 0 : 90);
        try
        {
            while (record is { Passed: false, Death: null, Foul: null } && !isFarEnough() && plan.Watch?.Invoke(record) != false)
            {
                if (record.Time > timeLimit || !keys.MoveNext())
                {
                    throw new StuckException(record.Time > timeLimit ? "it takes too long" : "there is nothing more to play");
                }

                hands.Hold(keys.Current, FrameSeconds);
                Tick(FrameSeconds);
                record.EndFrame();
            }
        }
        catch (StuckException stuck)
        {
            record.Stuck = string.Join("; ", (pilot.Current?.Readings ?? []).Prepend(stuck.Message));
        }

        record.End(pilot.Current);
        journal = null;
        return record;
    }

    static IEnumerable<Keys> AwaitControl()
    {
        double start = Clock.Time;
        while (Ball.Player is not { IsAliveState: true } || PlayerInput.IsPaused)
        {
            yield return Clock.Time - start < 10 ? default : throw new StuckException("no ball came to life");
        }
    }

    static IEnumerable<Keys> Linger(Journal record)
    {
        for (float end = record.Time + Grace; record.Time < end;)
        {
            yield return default;
        }
    }
}
