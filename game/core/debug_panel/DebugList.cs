/*
 * The list asks its source for rows at most once in 0.05 seconds and copies them into labels, so
 * callers supply a function and never have to announce a change. Row entities are pooled: AddRow
 * spawns one only when the source yields more rows than exist, and spare ones are hidden until
 * needed. The Column stacks the rows.
 */
namespace Kobbler.Game;

/// <summary>Shows named texts one under the other, keeps them fresh, and is as high as they are.</summary>
sealed class DebugList(Func<IEnumerable<DebugRow>> source, float nameWidth) : Component
{
    const float RowHeight = 33;
    const float RefreshSeconds = 0.05f;
    const int LongestText = 150;

    readonly List<(Entity Row, Label Name, Label Text)> rows = [];
    double refreshAt;

    /// <summary>It hangs by <paramref name="edge"/>, the top or the bottom, across its parent.</summary>
    public static Layout Layout(Func<IEnumerable<DebugRow>> source, float nameWidth, Vector2 edge) =>
        Ui.Box("List").Spanning(edge with { X = 0 }, edge with { X = 1 }).Pivoted(edge)
            .With(new DebugList(source, nameWidth), new Column { Padding = (48, 48, 32, 32) });

    public static Label Lettering(string text = "", float size = 25) =>
        new() { Text = text, FontSize = size, Alignment = HorizontalAlignment.Left, VerticalAlignment = VerticalAlignment.CapLine };

    protected override void OnLateUpdate()
    {
        if (Clock.RealTime < refreshAt)
        {
            return;
        }

        // The next refresh counts from now, not from the time that was due, so a long frame is not
        // followed by a burst of catching up.
        refreshAt = Clock.RealTime + RefreshSeconds;
        int count = 0;
        foreach (DebugRow row in source())
        {
            (_, Label name, Label text) = count < rows.Count ? rows[count] : AddRow();
            name.Text = row.Name;
            name.Color = row.IsAlarming ? Cloth.Coral.Face : Cloth.Plum.Thread with { A = 1 };
            // A row is one line of fixed height, so line breaks become spaces and a text of 400
            // characters shows its first 150.
            text.Text = string.Concat(row.Text.ReplaceLineEndings(" ").Take(LongestText));
            count++;
        }

        // With eight rows made and five yielded, rows 5 to 7 are hidden, and rows 0 to 4 are shown
        // even if a shorter list had hidden them.
        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].Row.Active = i < count;
        }
    }

    (Entity, Label, Label) AddRow()
    {
        (Label name, Label text) = (Lettering(), Lettering());
        // The name ends 12 short of where the text begins, so a long name does not touch it.
        Entity row = Ui.Box("Row").Sized(0, RowHeight).Clipped()
            .Holding(
                Ui.Box("Name").Spanning(Anchor.BottomLeft, Anchor.TopLeft).Pivoted(Anchor.Left).Sized(nameWidth - 12, 0).With(name),
                Ui.Box("Text").Inset(nameWidth, 0, 0, 0).With(text))
            .Spawn(Entity);
        rows.Add((row, name, text));
        return rows[^1];
    }
}
