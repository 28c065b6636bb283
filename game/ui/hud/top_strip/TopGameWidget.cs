/*
 * Holds three groups, each with its own pause control, and chooses between them when a level
 * starts. A boss level keeps the boss's hearts; any other shows the title first, then cross-fades
 * to the pause button. ActiveGroup tells AndroidBackButtonTopGameWidget whose button the back key
 * clicks.
 */
namespace Kobbler.Game;

/// <summary>The top of the screen, where one of three things pauses the game: the boss's hearts, the title or the button.</summary>
public sealed class TopGameWidget(Group bossHealthGroup, Group levelTitleGroup, Group pauseButtonGroup) : Component
{
    public const float DelayDuration = 3;
    public const float FadeDuration = 0.5f;

    /// <summary>
    /// Null until the first level starts.
    /// </summary>
    public Group? ActiveGroup { get; private set; }

    public static Layout Layout()
    {
        Layout boss = Ui.Box("BossHealth").With(new Group(), new PauseBossButtonReseter(PauseBossButtonClick.Layout))
            .Holding(BossHealthBar.Layout());
        Layout title = Ui.Box("LevelTitle").With(new Group(), new PauseLevelTitleButtonReseter(PauseLevelTitleButtonClick.Layout))
            .Holding(Kit.Outlined("LEVEL_TITLE", 74).Inset(0, -8).With(new LevelTextParam()));
        var reach = new Group();
        Layout pause = Ui.Box("Pause").With(new Group()).Holding(
            Ui.Box("Reach").With(reach, new PauseButtonNavigation(reach), new PauseButtonReseter(PauseButtonClick.Layout)));
        return Ui.Box("TopStrip").Sized(720, 96)
            .With(new Group(), new TopGameWidget(boss.Get<Group>(), title.Get<Group>(), pause.Get<Group>()))
            .With(new AndroidBackButtonTopGameWidget(), new LevelsTransparentEffect())
            .Holding(boss, title, pause);
    }

    public void OnLevelStarted()
    {
        // Switching off also stops the delayed fades of a level restarted within its first
        // seconds, which could otherwise bring up the pause button over a later choice.
        SwitchOffGroup(bossHealthGroup);
        SwitchOffGroup(levelTitleGroup);
        SwitchOffGroup(pauseButtonGroup);
        if (LevelIndex.CurrentIsBoss)
        {
            SwitchOnGroup(bossHealthGroup);
            return;
        }

        SwitchOnGroup(levelTitleGroup);
        // The title keeps the input through the delay and the fade, 3.5 seconds in all. The pause
        // button takes it over only on completion, so one control answers at a time.
        levelTitleGroup.FadeTo(0, FadeDuration).Delayed(DelayDuration);
        pauseButtonGroup.FadeTo(1, FadeDuration).Delayed(DelayDuration).OnComplete(() =>
        {
            SwitchOffGroup(levelTitleGroup);
            SwitchOnGroup(pauseButtonGroup);
        });
    }

    protected override void OnCreate() => GameManager.LevelStarted += OnLevelStarted;

    static void SwitchOffGroup(Group group)
    {
        group.Entity.StopTweens();
        (group.Alpha, group.TakesInput) = (0, false);
    }

    void SwitchOnGroup(Group group)
    {
        group.Entity.StopTweens();
        (group.Alpha, group.TakesInput) = (1, true);
        ActiveGroup = group;
    }
}
