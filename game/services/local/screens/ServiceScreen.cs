/*
 * Gives the achievements and leaderboard screens their common frame, and the small parts they
 * share: motifs, lines of text and bars. Layout wraps the content in a popup that fades, blocks
 * the menu and starts with the focus on the back button. While enabled, the component keeps the
 * blur on and scales the board to the canvas. The blur must have been prepared before the popup is
 * shown, as LocalGameService does.
 */
namespace Kobbler.Game;

/// <summary>The frame of the game service's screens: a titled board over the blurred menu, with a way back.</summary>
sealed class ServiceScreen(Widget board) : Component
{
    public const float PanelWidth = 1560;
    public const float PanelHeight = 850;

    const float BoardHeight = 1080;
    const float FadeSeconds = 0.2f;

    /// <param name="content">Laid out on the panel.</param>
    public static Layout Layout(string titleTerm, params Layout[] content)
    {
        var popup = new Popup { ShowMotion = ViewMotion.Fade(FadeSeconds), HideMotion = ViewMotion.Fade(FadeSeconds) };
        Layout board = Ui.Box("Board").At(0, 0).Sized(Canvas.Width, BoardHeight).Holding(
            Kit.Panel(Cloth.Plum).At(0, -45).Sized(PanelWidth, PanelHeight).Holding(content),
            Kit.Ribbon(titleTerm).At(0, 415));
        return Ui.Box("ServiceScreen")
            .With(new Group(), popup, new MenuBlocker { UnblockDelay = FadeSeconds }, new MenuDeactivator())
            .With(new AndroidBackMenu(), new PopupNavigation(), new ServiceScreen(board.Widget))
            .Holding(Kit.Veil(0.35f), board, Kit.BackButton(() => popup.Hide()).As(out Button back))
            .Focusing(back);
    }

    public static Layout Motif(string name) => Ui.Picture($"achievements/motifs#{name}");

    /// <summary>A term in ink for a cream card, from the side on which the language starts.</summary>
    public static Layout Line(string term, float size, bool wraps = false) => Kit.Message(term, size).Set<Label>(label =>
        (label.Alignment, label.Wraps) = (Language.Ar ? HorizontalAlignment.Right : HorizontalAlignment.Left, wraps));

    /// <summary>
    /// Expects a share from 0 to 1, as the width of the fill is not clamped.
    /// </summary>
    public static Layout Bar(float share, float width)
    {
        const float Thickness = 30;

        static Layout Part(string name) =>
            Ui.Picture($"achievements/bar#{name}", ImageMode.Sliced).Set<Image>(image => image.Border = new Vector2(16, 0));

        // The fill starts at 32, room for its two borders of 16, and grows to the full width: a
        // share of 0.5 in a bar of 300 gives 166. A share of 0 therefore needs no fill at all, or
        // it would look begun.
        Layout fill = Part("fill").At(Anchor.Left).Pivoted(Anchor.Left).Sized(float.Lerp(Thickness + 2, width, share), Thickness);
        return Part("trough").Sized(width, Thickness).Holding(share > 0 ? [fill] : []);
    }

    protected override void OnEnable()
    {
        BlurEffect.EnableAfterPrepare();
        // Sets the scale at once instead of waiting for the first update.
        OnUpdate();
    }

    /// <summary>
    /// Shrinks the board on a canvas lower than 1080, to 0.75 at 810, and never enlarges it.
    /// </summary>
    protected override void OnUpdate() => board.Scale = MathF.Min(1, Canvas.Height / BoardHeight);

    protected override void OnDisable() => BlurEffect.Disable();
}
