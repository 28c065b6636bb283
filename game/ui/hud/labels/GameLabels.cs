using static Kobbler.Game.GameLabelAppearance;

namespace Kobbler.Game;

/// <summary>Slides good news in over a level, and keeps a level that has ended on the screen until it is read.</summary>
public sealed class GameLabels : Component
{
    static GameLabels? instance;
    static bool newBallLabelWasShownInLevel;

    static bool CanShow => !PauseManager.IsPaused && !newBallLabelWasShownInLevel;

    public static void OnMedalImproved()
    {
        if (CanShow)
        {
            HoldLevel(2);
            instance?.ShowMedalImprovedLabel();
        }
    }

    public static void OnTimeImproved()
    {
        if (CanShow)
        {
            HoldLevel(2);
            instance?.ShowTimeImprovedLabel();
        }
    }

    public void ShowMedalImprovedLabel() =>
        Show(LabelType.MedalImproved, "MEDAL_IMPROVED", Ui.Picture("world/star#star").Inset(-40, -40));

    public void ShowTimeImprovedLabel() => Show(LabelType.TimeImproved, "TIME_IMPROVED", Ui.Picture("ui/icons#clock"));

    /// <param name="skinIndex">The new ball.</param>
    /// <param name="check">It came with achievements loaded from the game service, not from play.</param>
    public void OnSkinUnlocked(int skinIndex, bool check)
    {
        if (check || !CanShow)
        {
            return;
        }

        if (!GameManager.IsActiveGameplay)
        {
            newBallLabelWasShownInLevel = true;
            HoldLevel(3.5f);
        }

        Show(LabelType.NewBall, "NEW_BALL", Ui.Picture($"ball/skin{skinIndex}").Holding(Ui.Picture("ball/faces#joy")));
    }

    protected override void OnCreate()
    {
        instance = this;
        GameManager.LevelStarted += () => newBallLabelWasShownInLevel = false;
    }

    protected override void OnEnable() => PlayerSkins.SkinUnlocked += OnSkinUnlocked;

    protected override void OnDisable() => PlayerSkins.SkinUnlocked -= OnSkinUnlocked;

    static void HoldLevel(float seconds) => LevelDelay.Override(seconds + GameLabelAnimation.StartDelay);

    // The felt runs on past the screen's edge. A new ball has its own row, since a medal may be improved while it shows.
    void Show(LabelType type, string term, Layout icon) => Ui.Box(type.ToString())
        .At(Anchor.Center, -50, type == LabelType.NewBall ? -440 : -270).Pivoted(Anchor.Right).Sized(0, 132)
        .With(new Group(), new GameLabelAnimation(), new GameLabelAppearance(type))
        .Holding(
            Ui.Box("Felt").Inset(-138, -160, 0, 0).With(new Felt(type == LabelType.NewBall ? Cloth.Gold : Cloth.Teal) { Lip = 10 }),
            Ui.Box("Icon").At(Anchor.Left, -58).Sized(104).Holding(icon),
            Ui.Box("Text").At(0, 0).Sized(1700, 132)
                .With(new Label { Outline = 0.115f, CharacterSpacing = 4 }, new Localize { Term = term }))
        .Spawn(Entity);
}
