/*
 * Hides the label at alpha 0, sets its font for the language and measures the rendered text on
 * start, on each localization and on each update. Once there is a new, usable width, it sizes the
 * widget, reveals the group and raises AppearanceSet, which starts the slide in
 * GameLabelAnimation.
 */
namespace Kobbler.Game;

/// <summary>Sizes a sliding label to its text in the current language, and only then lets it be seen.</summary>
public sealed class GameLabelAppearance(GameLabelAppearance.LabelType labelType) : WidgetComponent
{
    float prevTextWidth;

    public static event Action<Entity> AppearanceSet = _ => { };

    public enum LabelType
    {
        NewBall,
        MedalImproved,
        TimeImproved,
    }

    public bool IsNewBallLabel => labelType == LabelType.NewBall;

    Label Text => field ??= Entity.FindInChildren<Label>()!;

    public static VerticalAlignment GetVerticalAlignment() =>
        Language.IsCjk || Language.Hi ? VerticalAlignment.Geometry : VerticalAlignment.Middle;

    public float GetFontSize() => Language.Code switch
    {
        Language.FR => 78,
        Language.PT_BR or Language.PT_PT => IsNewBallLabel ? 78 : 84,
        Language.IT => labelType == LabelType.MedalImproved ? 78 : 84,
        Language.TR => IsNewBallLabel ? 84 : 78,
        Language.HI => IsNewBallLabel ? 72 : 68,
        Language.AR => 64,
        _ => Language.IsCjk ? 72 : 84,
    };

    public void OnLocalized()
    {
        // The font comes before the measuring, since it changes the width of the text.
        Text.FontSize = GetFontSize();
        Text.VerticalAlignment = GetVerticalAlignment();
        SetLabelWidth();
    }

    public void SetLabelWidth()
    {
        float width = Text.RenderedSize.X;
        // A width under 0.1 counts as not rendered yet. An unchanged one is skipped, or each
        // update would restart the slide.
        if (width >= 0.1f && width != prevTextWidth)
        {
            Widget.Width = width + (Language.Ar ? 70 : 45);
            prevTextWidth = width;
            Get<Group>().Alpha = 1;
            // Raised last, because the handler reads the new widget width.
            AppearanceSet(Entity);
        }
    }

    protected override void OnCreate()
    {
        Get<Group>().Alpha = 0;
        Text.Get<Localize>().Localized += OnLocalized;
    }

    protected override void OnStart() => OnLocalized();

    protected override void OnUpdate() => SetLabelWidth();
}
