namespace Kobbler.Game;

/// <summary>The interface's stitched-felt look: every menu, popup and button is put together from these.</summary>
public static partial class Kit
{
    /// <summary>How far things in a corner keep from the screen's edges.</summary>
    public const float EdgeMargin = 36;

    const float OutlineWidth = 0.115f;

    /// <summary>A view with its input gate, back key and focus.</summary>
    public static Layout Menu(string name, float unblockDelay, ViewMotion? show = null, ViewMotion? hide = null) => Ui.Box(name).With(
        new Group(),
        new View { ShowMotion = show ?? ViewMotion.None, HideMotion = hide ?? ViewMotion.None },
        new MenuBlocker { UnblockDelay = unblockDelay },
        new MenuDeactivator(),
        new AndroidBackMenu(),
        new MenuNavigation());

    /// <summary>Names the button on which a menu's or a popup's focus starts.</summary>
    public static Layout Focusing(this Layout menu, Button button) => menu.Set<FocusKeeper>(focus => focus.SetDefaultButton(button));

    /// <summary>Puts something of a fixed size at an edge or in a corner: clear of any notch, and smaller on a wide screen.</summary>
    public static Layout AtEdge(Vector2 anchor, Layout content)
    {
        Vector2 inward = (Anchor.Center - anchor) * 2 * EdgeMargin;
        return Ui.Box("Edge").At(anchor, inward.X, inward.Y).Pivoted(anchor).Sized(content.Widget.Width, content.Widget.Height)
            .With(new SmartButtonLocalScale(), SafeAreaEffector.For(anchor))
            .Holding(content.At(0, 0));
    }

    /// <summary>Sets things of a fixed size side by side, and is as large as they are.</summary>
    public static Layout Row(string name, float gap, params Layout[] items)
    {
        float width = items.Sum(item => item.Widget.Width + gap) - gap;
        float x = -width / 2;
        foreach (Layout item in items)
        {
            item.At(x + item.Widget.Width / 2, 0);
            x += item.Widget.Width + gap;
        }

        return Ui.Box(name).At(0, 0).Sized(width, items.Max(item => item.Widget.Height)).Holding(items);
    }

    public static Layout Panel(Cloth cloth) => Ui.Box("Panel").With(new Felt(cloth) { Radius = 64, Lip = 16 });

    /// <summary>Dims and shields all that lies behind.</summary>
    public static Layout Veil(float alpha = 0.55f) =>
        Ui.Box("Veil").With(new Image { Mode = ImageMode.Solid, Color = Paints.Ink with { A = alpha }, TakesInput = true });

    /// <summary>One of the white icons in ui/icons.</summary>
    public static Layout Icon(string name, float size) => Ui.Picture($"ui/icons#{name}").At(0, 0).Sized(size);

    /// <summary>A title on a ribbon that grows with it.</summary>
    public static Layout Ribbon(string term, float maxWidth = 900)
    {
        Layout title = Outlined(term, 76).At(0, 12).Sized(maxWidth, 110).With(new SimpleTitleTextModificator { SkipForJa = true });
        Layout text = Ui.Box("TextWidth").At(0, 0).With(new WidthFromTextWidth(title.Get<Label>()));
        Layout least = Ui.Box("Ribbon").At(0, 0).Sized(640, 170);
        return least.Holding(
            text,
            Ui.Picture("ui/ribbon", ImageMode.Tiled).At(0, 0).Set<Image>(image => image.Border = new Vector2(150, 0))
                .With(new CopyRectSize(least.Widget) { ClampWidthRect = text.Widget, ClampWidthOffset = 160 }),
            title);
    }

    /// <summary>A term in white with an ink outline, as large as fits up to <paramref name="size"/>.</summary>
    public static Layout Outlined(string term, float size) => Ui.Box("Text").With(
        new Label { AutoSize = true, MaxFontSize = size, MinFontSize = size * 0.92f, Outline = OutlineWidth },
        new Localize { Term = term },
        new OutlinedTextModificator(VerticalAlignment.CapLine));

    /// <summary>The same look for what needs no translation, such as a number.</summary>
    public static Layout Figure(string text, float size) => Ui.Box("Figure").With(new Label
    {
        Text = text,
        FontSize = size,
        Outline = OutlineWidth,
        CharacterSpacing = 2.5f,
        VerticalAlignment = VerticalAlignment.CapLine,
    });

    /// <summary>A term in ink, wrapped, for a cream panel.</summary>
    public static Layout Message(string term, float size) => Ui.Box("Message").With(
        new Label { FontSize = size, Wraps = true, FillColor = Color.Hex(0x43356a) },
        new Localize { Term = term },
        new MessageLinesModificator());
}
