namespace Kobbler.Tests;

/// <summary>A fresh game with no display, whose progress lives in memory. It boots when a test first needs it.</summary>
public abstract class GameTest : EngineTest
{
    readonly Dictionary<int, string?> fixtures = [];
    bool booted;

    /// <summary>A level, by its number, is this YAML from now on, or with null the real one again. Level 0 stands for every level.</summary>
    protected void UseFixture(string? yaml, int level = 0) => fixtures[level] = yaml;

    public override void Dispose()
    {
        MainScene.Shutdown();
        base.Dispose();
    }

    /// <summary>
    /// Creates the main scene and runs no frame. Call it first only to choose options or to prepare saved values.
    /// Unless it is a first start, the player has already answered the start-up's questions.
    /// </summary>
    protected void Boot(HostOptions? options = null, bool firstStart = false)
    {
        if (booted)
        {
            Assert.Null(options);
            return;
        }

        booted = true;
        options ??= new HostOptions();
        MainScene.Boot(options with
        {
            CollectGarbage = () => { },
            LoadLevel = level => (fixtures.GetValueOrDefault(level) ?? fixtures.GetValueOrDefault(0)) is { } yaml
                ? Load(yaml)
                : options.LoadLevel(level),
        });
        if (!firstStart)
        {
            SavedValues.AgeRank = nameof(PlayerAge.AgeRankType.MatureAudience);
            SavedValues.CloudOfferedOnce = true;
        }
    }

    /// <summary>Runs the start-up as far as the main menu.</summary>
    protected void StartGame()
    {
        Boot();
        UntilState("MainMenu");
    }

    /// <summary>Goes straight into a level, and returns when it has started and before its first step.</summary>
    protected void StartLevel(int level, bool timeMode = false)
    {
        Boot();
        GameManager.StartAtLevel(level, timeMode);
        Until(() => GameManager.IsActiveGameplay || GameManager.IsActiveState("MenuLevelExit"));
        Assert.True(GameManager.IsActiveGameplay, $"Level {level} did not load.");
    }

    /// <summary>The same with a level of the test's own, which is also what a loss, a restart or a pass loads next.</summary>
    protected void StartFixture(string yaml, int level = 1, bool timeMode = false)
    {
        UseFixture(yaml);
        StartLevel(level, timeMode);
    }

    protected static void UntilState(string state, float seconds = 10) =>
        Until(() => GameManager.IsActiveState(state), seconds, $"the flow reaches {state} from {GameManager.ActiveState}");

    /// <summary>Takes the checkpoints 1 to `last` in order, as a ball passing them would, running `frames` after each.</summary>
    protected static void TakeCheckpoints(int last, int frames = 0)
    {
        for (int index = 1; index <= last; index++)
        {
            LevelPoints.ApplyCheckpoint(index);
            Frames(frames);
        }
    }

    /// <summary>Runs until the flow has unloaded this level and started the next attempt or the next level.</summary>
    protected static void UntilNextAttempt(float seconds = 10)
    {
        Scene level = Scenes.Top;
        Until(() => Scenes.Top != level && GameManager.IsActiveGameplay, seconds, "another attempt starts");
    }
}
