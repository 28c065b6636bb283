/*
 * Layout builds a popup that holds all three pages from the start, and Choose turns between them
 * by switching their entities on and off and dimming the other tabs. The values and log pages are
 * DebugLists that pull live rows from DebugPanel, while the options page lays out groups of
 * DebugToggles from Docks and SROptions. Popup makes the bare shell, which the PIN entry uses as
 * well.
 */
namespace Kobbler.Game;

/// <summary>The open debug panel, with a page each for the switches, the live values and the log.</summary>
static class DebugWindow
{
    const float Width = 1760;
    const float PageTop = 124;
    const float Padding = 44;
    const float SwitchHeight = 58;
    const float Dimmed = 0.55f;

    /// <summary>
    /// These write plain flags that DebugDocks reads every frame. SRHelper.Disable clears both when
    /// developer mode goes off.
    /// </summary>
    static readonly DebugSwitch[] Docks =
    [
        new("Dock", "Console", () => DebugPanel.ConsoleDocked, on => DebugPanel.ConsoleDocked = on),
        new("Dock", "Profiler", () => DebugPanel.ProfilerDocked, on => DebugPanel.ProfilerDocked = on),
    ];

    /// <summary>
    /// The log page reverses the rows so that the newest line is at the top, where its list hangs.
    /// </summary>
    public static Layout Layout()
    {
        (string Title, Layout Page)[] pages =
        [
            ("Options", Options()),
            ("Values", Scrolling(() => DebugPanel.Fields.Select(field => new DebugRow(field.Name, field.Text)), nameWidth: 560).Hidden()),
            ("Console", Scrolling(() => DebugPanel.LogRows.Reverse(), nameWidth: 130).Hidden()),
        ];
        // Tabs and pages are paired by their place in the array. The first tab starts bright
        // because its page is the one not hidden above, so the two must change together.
        Layout[] tabs = [.. pages.Select((each, i) => Tab(each.Title).Set<Group>(it => it.Alpha = i == 0 ? 1 : Dimmed))];
        // The handlers come after the array is complete, as each passes its own tab to Choose,
        // which walks them all.
        foreach (Layout tab in tabs)
        {
            tab.OnClick(() => Choose(tab));
        }

        Layout popup = Popup(out Popup view);
        return popup.Focusing(tabs[0].Get<Button>()).Holding(
            Kit.Panel(Cloth.Plum).At(0, 8).Sized(Width, 770).Holding(
                Kit.Row("Tabs", 44, tabs).At(Anchor.Top, 0, -76),
                Kit.Round("Close", "close", Cloth.Coral, 76).At(Anchor.TopRight, -84, -76).AsBack().Leaves(() => view.Hide()),
                Ui.Box("Pages").Inset(Padding, Padding, PageTop, Padding).Holding(pages.Select(each => each.Page))));

        void Choose(Layout chosen)
        {
            foreach ((Layout tab, (_, Layout page)) in tabs.Zip(pages))
            {
                tab.Get<Group>().Alpha = tab == chosen ? 1 : Dimmed;
                page.Widget.Entity.Active = tab == chosen;
            }
        }
    }

    /// <summary>A popup that needs nothing of the menus, so that it can open over anything.</summary>
    public static Layout Popup(out Popup view) => Ui.Box("Popup")
        .With(new Group(), view = new Popup { ShowMotion = ViewMotion.Fade(0.12f), HideMotion = ViewMotion.Fade(0.12f) })
        .With(new MenuBlocker(), new MenuDeactivator(), new AndroidBackMenu(), new PopupNavigation())
        .Holding(Kit.Veil());

    static Layout Tab(string title) => Kit.Button(title, Cloth.Teal, float.MaxValue, Kit.Figure(title, 34)).Sized(260, 72);

    /// <summary>
    /// The clipped page is a window onto a list that grows with its rows, and the ScrollView moves
    /// the list behind it.
    /// </summary>
    static Layout Scrolling(Func<IEnumerable<DebugRow>> rows, float nameWidth)
    {
        Layout list = DebugList.Layout(rows, nameWidth, Anchor.Top);
        return Ui.TouchArea("Page").Inset(0, 0, 12, 0).Clipped()
            .With(new ScrollView { Content = list.Widget, IsVertical = true }).Holding(list);
    }

    static Layout Options()
    {
        ILookup<bool, DebugSwitch> isSetting = SROptions.Switches.ToLookup(option => option.Category == "Settings");
        // Five settings and their heading fill six rows of 58. The docks begin 6.4 rows down, at
        // 16 + 371.2 = 387.2, which leaves a gap of 0.4 of a row between the groups.
        return Ui.Box("Page").Holding(
            Group([.. isSetting[true]], x: 20, y: 16, width: 690, rows: 5),
            Group(Docks, x: 20, y: 16 + 6.4f * SwitchHeight, width: 690, rows: 2),
            Group([.. isSetting[false]], x: 730, y: 16, width: 315, rows: 8));
    }

    /// <summary>
    /// Needs at least one switch, since the first gives the heading. Switches fill a column
    /// downwards before starting the next, below a heading in row 0: with eight rows, the switch at
    /// index 10 goes to column 1, row 3.
    /// </summary>
    static Layout Group(DebugSwitch[] switches, float x, float y, float width, int rows)
    {
        Label heading = DebugList.Lettering(switches[0].Category, size: 32);
        heading.FillColor = Cloth.Gold.Face;
        // The second Sized replaces the one in Cell, so that the heading may run across two
        // columns.
        return Ui.Box(heading.Text).At(Anchor.TopLeft, x, -y)
            .Holding(Cell(Ui.Box("Heading").With(heading), 0, 0).Sized(2 * width, SwitchHeight - 20))
            .Holding(switches.Select((option, i) => Cell(DebugToggle.Layout(option), i / rows, i % rows + 1)));

        Layout Cell(Layout content, int column, int row) =>
            content.At(column * width, -row * SwitchHeight).Pivoted(Anchor.TopLeft).Sized(width - 14, SwitchHeight - 6);
    }
}
