/*
 * Supplies the parts that the settings pages are put together from. A page wraps its content in a
 * Block, whose Group lets a ButtonsFade change the alpha of everything in it, and stacks its
 * buttons with Rows. Each kind of button ends in Row, which fixes the size and the icon, and
 * differs only in its content: one text, or a title and value pair.
 */
namespace Kobbler.Game;

/// <summary>What the pages of the workshop are made of: a titled block, and a column of wide buttons.</summary>
public static class SettingsPage
{
    const float RowWidth = 1160;
    const float RowHeight = 150;
    const float FontSize = 66;

    /// <summary>Everything on a page but its backdrop; it fades as one.</summary>
    public static Layout Block(string title, Action back, ButtonsFade fade) =>
        Ui.Box("Buttons").With(new Group(), fade).Holding(Kit.AtEdge(Anchor.Top, Kit.Ribbon(title)), Kit.BackButton(back));

    /// <summary>
    /// Each row is centred in an equal share of the height, the first at the top: four rows stand
    /// at 0.875, 0.625, 0.375 and 0.125.
    /// </summary>
    public static Layout Rows(params Layout[] rows) => Ui.Box("Middle").Inset(0, 0, -40, -60).Holding(
        Ui.Box("Rows").With(new CentralButtonsAlignment())
            .Holding(rows.Select((row, i) => row.At(new Vector2(0.5f, 1 - (i + 0.5f) / rows.Length)))));

    public static Layout Action(string name, string term, string icon, Cloth cloth) =>
        Row(name, icon, cloth, Text(term).Inset(150, 0));

    /// <summary>A row that flips a setting, and then has <paramref name="label"/> show it.</summary>
    public static Layout Switch(string title, string icon, Action flip, SwitchLabel label)
    {
        // The row takes the name of its label's class, such as "MusicButton", in place of its
        // title.
        Layout row = TitleAndValue(title, icon, out Layout value).Named(label.GetType().Name);
        value.With(label);
        // The order matters: the label reads the setting when clicked, so the flip has to come
        // first or it would show the old state.
        return row.OnClick(flip).OnClick(label.OnButtonClick);
    }

    public static Layout TitleAndValue(string title, string icon, out Layout value) =>
        Row(title, icon, Cloth.Teal, Pair(Text(title), out value));

    /// <summary>
    /// The value starts with an empty term; the caller fills it through its Localize, directly or
    /// with a SwitchLabel.
    /// </summary>
    public static Layout Pair(Layout title, out Layout value)
    {
        value = Text("").Set<Label>(label => label.FillColor = Color.Hex(0xffe27a));
        return Ui.Box("Pair").With(new TitleValueButtonModificator(title.Get<Label>(), value.Get<Label>()), new SharedFontSize())
            .Holding(title.Sized(-152, 0).Moved(16, 0), value.Sized(-152, 0).Moved(16, 0));
    }

    public static Layout Row(string name, string icon, Cloth cloth, Layout content) =>
        Kit.Button(name, cloth, float.MaxValue, Kit.Icon(icon, 100).At(Anchor.Left, 84).With(new SmartButtonLocalScale()), content)
            .Sized(RowWidth, RowHeight).With(new SmartButtonScale(RowHeight), new CentralButtonTag());

    public static Layout Text(string term) => Kit.Figure("", FontSize)
        .With(new Localize { Term = term }, new SmartFontSize(FontSize), new VerticalAlignmentModificator(VerticalAlignment.CapLine));
}
