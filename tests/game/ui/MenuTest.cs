/*
 * Lets a test work the menus with one kind of device. BootWith must come first, as it stores the
 * device that the other helpers go by. Use and Back wait for a button through WaitFor; a mouse or
 * finger then presses at its position, while keys, pad and remote move the focus there with Steer
 * and confirm. Links and sounds are gathered in Opened and Heard.
 */
using static Kobbler.Tests.Hands;

namespace Kobbler.Tests;

/// <summary>A game whose menus are worked as a player would work them, by one kind of device alone.</summary>
public abstract class MenuTest : GameTest
{
    /// <summary>
    /// Left, right, up and down: Steer pairs these with its keys by position, so both must keep the
    /// same order.
    /// </summary>
    static readonly Vector2[] directions = [-Vector2.UnitX, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    Means means;

    public enum Means
    {
        Mouse,
        Touch,
        Keys,
        Pad,
        Tv,
    }

    protected List<string> Opened { get; } = [];

    protected List<string> Heard { get; } = [];

    protected static string? PopupInFront => Popups.Visible.LastOrDefault()?.Entity.Name;

    bool Points => means is Means.Mouse or Means.Touch;

    protected static string TextOf(string name) =>
        string.Join(' ', Shown(name).Entity.AllInChildren<Label>().Where(label => label.IsRunning).Select(label => label.Text));

    protected void BootWith(Means means, bool firstStart = false, HostOptions? options = null)
    {
        this.means = means;
        (Input.TouchSupported, Input.MousePresent) = (means == Means.Touch, means is Means.Mouse or Means.Keys);
        DeviceKind device = means == Means.Tv ? DeviceKind.Tv : means == Means.Touch ? DeviceKind.Handheld : DeviceKind.Desktop;
        Boot((options ?? new()) with { Device = device, OpenLink = link => Opened.Add(link.OriginalString) }, firstStart);
        Audio.Played += (group, _) => Heard.Add(group);
        if (!Points)
        {
            // The first press brings up the focus, without which WaitFor and Steer have no
            // selected button to start from.
            Press(means == Means.Keys ? Control.Down : Control.PadSouth);
        }
    }

    /// <summary>Waits until each button in turn can be used, and uses it.</summary>
    protected void Use(params string[] buttons)
    {
        foreach (string name in buttons)
        {
            Button button = WaitFor(name);
            if (Points)
            {
                Point(PointerPhase.Down, button.Widget.ScreenPosition);
                Point(PointerPhase.Up, button.Widget.ScreenPosition);
                Frames(12);
            }
            else
            {
                Steer(button);
                Press(means switch { Means.Keys => Control.Enter, Means.Pad => Control.PadSouth, _ => Control.RemoteCenter });
            }
        }
    }

    /// <summary>Leaves by the back key, or else by the button that it stands for.</summary>
    protected void Back(string button = "BackButton")
    {
        if (Points)
        {
            Use(button);
        }
        else
        {
            // The button is not pressed, only awaited, so that the back key is not sent before the
            // menu can react.
            WaitFor(button);
            Press(means == Means.Keys ? Control.Escape : Control.PadEast);
        }
    }

    protected Button WaitFor(string name)
    {
        // SingleOrDefault throws if two usable buttons share the name, so a test cannot press the
        // wrong one unnoticed.
        Button? Usable() => Scenes.All<Button>().SingleOrDefault(button => button.Entity.Name == name && IsInReach(button));
        Until(() => Usable() != null, what: $"{name} can be used");
        Frames(10);
        if (!Points)
        {
            // With keys, the focus must rest on a usable button and its ring must be fully
            // visible, or the player would be lost.
            Assert.True(IsInReach(Focus.Selected!.Get<Button>()), "The focus is on a button that cannot be used.");
            Assert.Equal(1, Focus.Selected.FindInChildren<FocusRing>()!.Alpha);
        }

        return Usable()!;
    }

    /// <summary>
    /// The hit test at the centre rules out a button that is covered by something else, such as a
    /// popup.
    /// </summary>
    static bool IsInReach(Button button) =>
        button.Widget.TakesInput && button.Widget.Holds(Canvas.Main!.HitTest(button.Widget.CanvasRect.Center));

    void Steer(Button goal)
    {
        Control[] keys = means switch
        {
            Means.Keys => [Control.Left, Control.Right, Control.Up, Control.Down],
            Means.Pad => [Control.StickLeft, Control.StickRight, Control.StickUp, Control.StickDown],
            _ => [Control.PadLeft, Control.PadRight, Control.PadUp, Control.PadDown],
        };
        // A breadth-first search from the selected button: ways holds the keys that lead to each
        // button found. TryAdd keeps the first way, which is a shortest one, so a button two
        // places to the right gets Right, Right.
        Dictionary<Button, Control[]> ways = new() { [Focus.Selected!.Get<Button>()] = [] };
        for (var open = new Queue<Button>(ways.Keys); open.TryDequeue(out Button? from);)
        {
            foreach ((Vector2 direction, Control key) in directions.Zip(keys))
            {
                if (Focus.Neighbour(from, direction) is { } next && ways.TryAdd(next, [.. ways[from], key]))
                {
                    open.Enqueue(next);
                }
            }
        }

        View view = goal.Entity.GetInParents<View>();
        // Not only the goal but each usable button in its view must be reachable by the focus; the
        // names of those left out appear in the failure.
        Assert.Empty(view.Entity.AllInChildren<Button>().Where(IsInReach).Except(ways.Keys).Select(button => button.Entity.Name));
        Press(ways[goal]);
        // The search only asks for neighbours, so this confirms that real key presses take the
        // same path.
        Assert.Same(goal.Entity, Focus.Selected);
    }
}
