/*
 * Plays the game with random input drawn from one seeded generator. Each call of Act first ends
 * the gestures whose time has come, then makes at most one new move: a key while playing, a button
 * or other input through Fiddle, or a change of surroundings through Disturb. A press is fed at
 * once and its release waits in a shared list, so the caller must go on calling Act, or call Rest
 * to release everything. The order of the random draws matters: one more or one less changes what
 * follows for the same seed.
 */
namespace Kobbler.Playtest;

/// <summary>Does at random all that a player and a window can do to the game.</summary>
sealed class Monkey(int seed)
{
    static readonly Control[] Everything = Enum.GetValues<Control>();
    static readonly Control[] MenuKeys = [Control.Left, Control.Right, Control.Up, Control.Down, Control.Enter, Control.PadSouth];
    static readonly string[] Onwards = ["PlayButton", "TimeModeButton", "NextButton", "ResumeButton", "SkipButton"];
    static readonly int[] FrameRates = [30, 60, 60, 60, 90, 144];

    readonly Random random = new(seed);
    readonly List<(double When, Action Undo)> gestures = [];
    /// <summary>
    /// Pointers that are down now; an id stays here until its release has been fed, so no pointer
    /// goes down twice.
    /// </summary>
    readonly HashSet<int> fingers = [];
    bool padPlugged;
    int frameRate = 60;

    /// <summary>The length of the next frame; now and then it stalls.</summary>
    public float NextFrame() => OneIn(900) ? random.NextSingle() * 5 : 1f / frameRate;

    public void Act()
    {
        Finish(Clock.RealTime);
        bool playing = GameManager.IsActiveState("PlayLevel");
        if (Popups.Visible.Any(popup => popup.Entity.Name == "ExitGamePopup"))
        {
            // Saying yes would end the fun.
            Hold(Control.Escape, 0);
        }
        else if (playing && OneIn(12))
        {
            // Repeats in the list are weights: right comes up three times in six, space twice and
            // left once.
            Hold(Pick([Control.Right, Control.Right, Control.Right, Control.Left, Control.Space, Control.Space]), 0.8);
        }
        else if (OneIn(playing ? 400 : 15))
        {
            Fiddle();
        }
        else if (OneIn(700))
        {
            Disturb();
        }
    }

    /// <summary>Lets go of everything, and gives the window its focus back.</summary>
    public void Rest() => Finish(double.MaxValue);

    /// <summary>
    /// With longest 0 the release is due at once, but it is fed by the next Act or Rest, so a tick
    /// in between still sees the key down.
    /// </summary>
    public void Hold(Control control, double longest)
    {
        Input.Feed(control, true);
        Later(longest, () => Input.Feed(control, false));
    }

    /// <summary>Taps one of the buttons on the screen that suit; false if there is none.</summary>
    public bool TapButton(Entity within, Func<Button, bool> suits)
    {
        Button[] shown = [.. within.AllInChildren<Button>().Where(button => button.IsRunning && suits(button))];
        // Pick would throw on an empty array.
        if (shown.Length > 0)
        {
            Vector2 at = Pick(shown).Get<Widget>().ScreenPosition;
            Drag(at, at, 0.1);
        }

        return shown.Length > 0;
    }

    void Fiddle()
    {
        // The draw runs from -5 to 11, seventeen equal chances: five for the onward buttons, five
        // for any button in view, three for menu keys and one for each other case.
        switch (random.Next(-5, 12))
        {
            // Left to itself it would spend its days in the settings, and never see the later volumes.
            case < 0:
                TapButton(Scenes.Main.Root, button => Onwards.Contains(button.Entity.Name));
                break;
            case < 5:
                TapButton(Scenes.Main.Root, button => new Rect(Vector2.Zero, Screen.Size).Contains(button.Get<Widget>().ScreenPosition));
                break;
            case < 8:
                Hold(Pick(MenuKeys), 0.15);
                break;
            case 8:
                Hold(OneIn(2) ? Control.Escape : Pick(Everything), 0.6);
                break;
            case 9:
                Drag(Anywhere(), Anywhere(), 0.6);
                break;
            case 10:
                Input.FeedWheel(new Vector2(0, random.Next(-3, 4)));
                break;
            default:
                Input.FeedText($"{random.Next(10)}");
                break;
        }
    }

    void Disturb()
    {
        switch (random.Next(4))
        {
            case 0:
                Runtime.SetFocus(false);
                Later(2, () => Runtime.SetFocus(true));
                break;
            case 1:
                Input.FeedPad(padPlugged = !padPlugged);
                break;
            case 2:
                Screen.Resize(random.Next(320, 900), random.Next(180, 600));
                break;
            default:
                frameRate = Pick(FrameRates);
                break;
        }
    }

    void Drag(Vector2 from, Vector2 to, double longest)
    {
        int id = Input.TouchSupported ? random.Next(3) : PointerEvent.Mouse;
        // A pointer that is still down drops the new drag altogether.
        if (fingers.Add(id))
        {
            Input.Feed(new PointerEvent(id, PointerPhase.Down, from));
            Later(longest, () =>
            {
                Input.Feed(new PointerEvent(id, PointerPhase.Move, to));
                Input.Feed(new PointerEvent(id, PointerPhase.Up, to));
                fingers.Remove(id);
            });
        }
    }

    void Later(double longest, Action undo) => gestures.Add((Clock.RealTime + random.NextDouble() * longest, undo));

    void Finish(double upTo)
    {
        // Both lines use the same bound, so each release that runs is also removed and cannot run
        // again.
        gestures.FindAll(gesture => gesture.When <= upTo).ForEach(gesture => gesture.Undo());
        gestures.RemoveAll(gesture => gesture.When <= upTo);
    }

    Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    bool OneIn(int count) => random.Next(count) == 0;

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
