/*
 * Builds popups from the kit's felt parts. Popup joins a veil, a card and the caller's four
 * layouts; PopupTitle and PopupMessage make texts for it, and Okay or Answers makes the row for
 * its bottom edge. The title must carry a Localize, since the card's padding follows that one.
 * Okay is bound to its action here, while Answers hands its two buttons back for the caller to
 * bind.
 */
namespace Kobbler.Game;

public static partial class Kit
{
    const float CardWidth = 1220;
    const float AnswerHeight = 140;

    /// <summary>
    /// A cream card over a veil: a picture peeps over its top edge, and <paramref name="buttons"/> lie on its bottom edge.
    /// </summary>
    public static Layout Popup(Layout picture, Layout title, Layout message, Layout buttons)
    {
        // The padding is set again whenever the title is localised. In Arabic these two flags give
        // a spacing of 0 instead of -50 and a bottom of 130 instead of 90.
        var padding = new MessagePaddingModificator(title.Get<Localize>()) { IsZeroArSpacing = true, IsDefaultArBottomPadding = true };
        Layout text = Ui.Box("Text").At(0, 0).Sized(CardWidth, 0).With(new Column(), padding).Holding(title, message);
        // The card copies its size from the text box, so a longer message makes a taller card. A
        // picture 300 high is raised by 300 / 2 - 50 = 100, which leaves its lowest 50 units over
        // the card.
        Layout card = Ui.Box("Card").At(0, -68).With(new CopyRectSize(text.Widget)).Holding(
            Panel(Cloth.Cream), text, picture.At(Anchor.Top, 0, picture.Widget.Height / 2 - 50), buttons.At(Anchor.Bottom));
        // The alpha is full at half the share, while the scale runs on from 0.6 and overshoots 1
        // before it settles. Hiding uses the same function in 0.2 seconds.
        var spring = new ViewMotion(0.3f, (view, share) => (view.Group.Alpha, card.Widget.Scale) =
            (MathF.Min(2 * share, 1), Maths.Lerp(0.6f, 1, Ease.OutBack.At(share))));

        // The start-up's questions have only scenery behind them, and a blurred menu needs less hiding than a sharp one.
        bool overMenu = !Views.IsVisible("MainBackground");
        // Chosen once, when the popup is built. Even at an alpha of 0 the veil stays, because it
        // also takes the input meant for what lies behind.
        Layout veil = Veil(!overMenu ? 0 : BlurEffect.HasPicture ? 0.4f : 0.7f);
        if (overMenu && !BlurEffect.HasPicture)
        {
            veil.Holding(Ui.Picture("ui/shade", ImageMode.Sliced).Inset(-200, -300));
        }

        // The fixed 1.1 sits on a box of its own, since the motion overwrites the card's scale.
        return Ui.Box("Popup")
            .With(new Group(), new Popup { ShowMotion = spring, HideMotion = spring with { Seconds = 0.2f } })
            .With(new MenuBlocker { UnblockDelay = 0.3f }, new MenuDeactivator(), new AndroidBackMenu(), new PopupNavigation())
            .Holding(veil)
            .Holding(Ui.Box("Middle").At(0, 0).With(new SmartButtonLocalScale(0.7f)).Holding(Ui.Box("Zoom").Scaled(1.1f).Holding(card)));
    }

    /// <summary>
    /// The empty text and the size of 0 are only placeholders: Localize brings the text, and the
    /// modificator sets 86.25, or about 81.9 in Arabic.
    /// </summary>
    public static Layout PopupTitle(string term) => Figure("", 0).Named("Title")
        .Set<Label>(label => (label.FillColor, label.Outline) = (Cloth.Gold.Face, 0.08f))
        .Set<Label>(label => (label.CharacterSpacing, label.VerticalAlignment) = (5, VerticalAlignment.Middle))
        .With(new Localize { Term = term }, new TextFontSizeModificator(scaleFactorInAr: 0.95f));

    public static Layout PopupMessage(string term) => Message(term, 54);

    /// <summary>The one button of a popup that only tells.</summary>
    public static Layout Okay(Action close) => Pill("OkButton", "OK", Cloth.Gold, 400, AnswerHeight).AsBack().Leaves(close);

    /// <summary>Two buttons, both as wide as the longer answer needs.</summary>
    public static Layout Answers((string Term, Cloth Cloth) left, (string Term, Cloth Cloth) right, out Layout no, out Layout yes)
    {
        Layout leftText = Outlined(left.Term, 66).At(0, 0).Sized(400, AnswerHeight);
        Layout rightText = Outlined(right.Term, 66).At(0, 0).Sized(400, AnswerHeight);
        Layout leftWidth = Ui.Box("LeftWidth").With(new WidthFromTextWidth(leftText.Get<Label>()));
        Layout rightWidth = Ui.Box("RightWidth").With(new WidthFromTextWidth(rightText.Get<Label>()));
        // Both buttons take this one width as their clamp, which keeps them equal when either text
        // changes.
        Layout wider = Ui.Box("Wider").With(new CopyRectWidthMaxOfTwo(leftWidth.Widget, rightWidth.Widget));
        Layout answers = Ui.Box("Answers").Sized(360, AnswerHeight);
        // Pivoted on their inner edges, the buttons grow outwards and the gap between them stays
        // 64.
        no = Answer("NoButton", left.Cloth, leftText).At(-32, 0).Pivoted(Anchor.Right);
        yes = Answer("YesButton", right.Cloth, rightText).At(32, 0).Pivoted(Anchor.Left);
        return answers.Holding(leftWidth, rightWidth, wider, no, yes);

        Layout Answer(string name, Cloth cloth, Layout text) =>
            Button(name, cloth, float.MaxValue, text)
                .With(new CopyRectSize(answers.Widget) { ClampWidthRect = wider.Widget, ClampWidthOffset = 40 });
    }
}
