/*
 * Builds the credits as one tall column inside a clipped, scaled touch area that scrolls
 * vertically. Small helpers make the rows: Section puts a gap and a gold heading before its rows,
 * Line shows a localized term and Names shows fixed text. The buttons' group goes to
 * CreditsScrollInput, which blocks those buttons while the roll is pressed.
 */
namespace Kobbler.Game;

/// <summary>The roll of credits.</summary>
public static class Credits
{
    /// <summary>The roll is laid out large and shown at this scale.</summary>
    const float Scale = 0.56f;

    public static Layout Layout(Group buttons)
    {
        // Made before the column because ObjectVariantIfNoLinks needs both widgets; both are then
        // held as its last rows.
        Layout withLinks = Line("CREDITS_FOLLOW"), withoutLinks = Line("CREDITS_SOFA");
        Layout content = Ui.Box("Content").Spanning(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top)
            .With(new Column { Padding = (30, 30, 130, 200), Spacing = 26 })
            .With(new ObjectVariantIfNoLinks(withLinks.Widget, withoutLinks.Widget))
            .Holding(
            [
                Ui.Picture("ui/logo").Sized(0, 500),
                Line("CREDITS_STORY"),
                .. Section("CREDITS_STARRING", Picture(Portraits.Ball(1, 290)), Line("CREDITS_KOBBLER")),
                .. Section("CREDITS_VILLAINS", Picture(Portraits.Crate(330)), Line("CREDITS_CRATES")),
                .. Section("CREDITS_MADE_BY", Line("CREDITS_MAKERS")),
                .. Section("CREDITS_TOOLS",
                    Names(".NET, SDL, Skia, HarfBuzz,\nAether.Physics2D, Svg.Skia,\nYamlDotNet, NVorbis, FluidSynth")),
                .. Section("CREDITS_FONTS", Names("Comfortaa, Noto")),
                .. Section("CREDITS_THANKS", Picture(Kit.Icon("heart", 260).Set<Image>(image => image.Color = Color.Hex(0xff6b81)))),
                withLinks,
                withoutLinks,
            ]);
        // Enlarges the area to make up for the scale. With the centre at 0.5, half is 0.5 / 0.56,
        // about 0.893, so the anchors span about 1.786 of the parent, which shrinks back to 1.
        Vector2 half = Anchor.Center / Scale;
        return Ui.Box("Credits").Holding(
            Ui.TouchArea("Roll").Spanning(Anchor.Center - half, Anchor.Center + half).Scaled(Scale).Clipped()
                .With(new Group(), new ScrollView { Content = content.Widget, IsVertical = true }, new Timer())
                .With(new CreditsScrollInput(buttons), new CreditsScrollMove())
                .Holding(content));
    }

    static Layout[] Section(string heading, params Layout[] rows) =>
        [Ui.Box("Gap").Sized(0, 110), Line(heading).Set<Label>(label => label.FillColor = Cloth.Gold.Face), .. rows];

    /// <summary>
    /// The box takes the picture's height, so the column leaves that much room for it.
    /// </summary>
    static Layout Picture(Layout picture) => Ui.Box("Picture").Sized(0, picture.Widget.Height).Holding(picture);

    static Layout Names(string names) =>
        Kit.Figure(names, CreditsTextFontSizeModificator.DefaultTextFontSize).Set<Label>(label => label.Wraps = true);

    /// <summary>
    /// The text starts empty because Localize carries the term to show.
    /// </summary>
    static Layout Line(string term) => Names("").With(
        new Localize { Term = term }, new CreditsTextFontSizeModificator(),
        new CreditsVerticalAlignmentModificator(), new MessageLinesModificator());
}
