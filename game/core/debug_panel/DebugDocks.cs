/*
 * Each frame, four conditions taken from the panel's state are matched with four entity slots.
 * Keep spawns a layout on the first frame its condition holds and afterwards only sets the
 * entity's Active flag, so a dock that goes out of use is hidden, not destroyed. Pins and console
 * are both DebugLists that pull their rows through the functions given here.
 */
namespace Kobbler.Game;

/// <summary>What the debug panel leaves on the screen while it is shut. Each piece is only made once it is wanted.</summary>
sealed class DebugDocks : Component
{
    const int ConsoleLines = 6;

    Entity? trigger;
    Entity? pins;
    Entity? console;
    Entity? profiler;

    protected override void OnUpdate()
    {
        Keep(ref trigger, DebugPanel.TriggerEnabled && !GameVersion.HasTvScreen && !Popups.AnyVisible, Trigger);
        Keep(ref pins, DebugPanel.HasPins, Pins);
        Keep(ref console, DebugPanel.ConsoleDocked, Console);
        Keep(ref profiler, DebugPanel.ProfilerDocked, FrameProfiler.Layout);
    }

    /// <summary>Felt through which the game still shows.</summary>
    internal static Felt Backing() => new(Cloth.Plum) { Radius = 36, Alpha = 0.85f };

    static Layout Trigger() => Kit.Menu("Trigger", unblockDelay: 0).Set<MenuNavigation>(focus => focus.Enabled = false).Holding(
        Kit.Round("Open", "gear", Cloth.Lilac, 76).At(Anchor.Right, -56, 170)
            .Set<Button>(it => it.Navigable = false).Opens(DebugPanel.Open));

    static Layout Pins() => Ui.Box("Pins").At(Anchor.TopLeft, 24, -140).Pivoted(Anchor.TopLeft).Sized(860, 0)
        .Holding(DebugList.Layout(PinnedRows, nameWidth: 430, Anchor.Top).With(Backing()));

    /// <summary>
    /// The box is 600 narrower than the canvas and moved 276 to the left, which leaves 24 free at
    /// the left and 576 at the right, clear of the profiler's 536 and its margin of 24. The log
    /// runs from oldest to newest, so the newest line is at the bottom.
    /// </summary>
    static Layout Console() => Ui.Box("Console").Spanning(Anchor.BottomLeft, Anchor.BottomRight).Sized(-600, 0).Moved(-276, 24)
        .Holding(DebugList.Layout(() => DebugPanel.LogRows.TakeLast(ConsoleLines), nameWidth: 130, Anchor.Bottom).With(Backing()));

    static IEnumerable<DebugRow> PinnedRows() =>
        DebugPanel.Fields.Where(field => DebugPanel.IsPinned(field.Category)).Select(field => new DebugRow(field.Name, field.Text));

    void Keep(ref Entity? dock, bool wanted, Func<Layout> layout)
    {
        if (wanted && dock == null)
        {
            dock = layout().Spawn(Entity);
            // The new dock goes first among the layer's children, ahead of those already there.
            dock.SetSiblingIndex(0);
        }

        dock?.Active = wanted;
    }
}
