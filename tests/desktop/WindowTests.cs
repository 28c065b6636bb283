/*
 * Plays the game in this process on a virtual X screen, with xdotool working the keys and mouse. A
 * test hands RunWindow a script, an iterator of conditions: at the end of a frame Advance asks the
 * current one, and when it holds, runs the script on to its next yield. The script thus acts on
 * the game between frames and reads its state directly. Sound goes to a file through SDL's disk
 * driver, to be measured once the run is over, and pictures are read back from the X server's
 * memory.
 */
using System.Runtime.InteropServices;
using Kobbler.Desktop;
using SDL;
using SkiaSharp;

namespace Kobbler.Tests;

/// <summary>The game's own loop in a real window, worked by real key and mouse events, and watched from within.</summary>
[Trait("Needs", "X11")]
public sealed class WindowTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so screen, saves and recording
    /// are not shared between cases.
    /// </summary>
    readonly VirtualScreen screen = new();
    readonly TemporaryFolder folder = new();

    string SoundFile => folder["sound.raw"];

    /// <summary>
    /// Needs a living ball, so scripts wait for IsPlaying before they use it.
    /// </summary>
    static PlayerBall Ball => PlayerBalls.AlivePlayerBalls[0];

    static bool IsPlaying => GameManager.IsActiveGameplay && !PlayerInput.IsPaused;

    [FreshFact]
    public void KeysRollAndJumpTheBallAndTheGameIsSeenAndHeard()
    {
        RunWindow(DeviceKind.Desktop, Script());
        // Silence is recorded as zero bytes, so one other byte proves that something was heard.
        Assert.Contains(File.ReadAllBytes(SoundFile), part => part != 0);

        IEnumerable<Func<bool>> Script()
        {
            GameManager.StartAtLevel(1);
            yield return () => IsPlaying;
            Vector2 start = Ball.Entity.Position;
            screen.Do("keydown Right");
            yield return () => Ball.Entity.Position.X > start.X + 4;
            // The keys for the two directions are of different kinds, an arrow and a letter, so
            // both sets of bindings are tried.
            screen.Do("keyup Right keydown a");
            yield return () => Ball.Body.Velocity.X < -3;
            screen.Do("keyup a");
            // The ball must be at rest on the ground first, as the height read next is what the
            // jump is measured from.
            yield return () => Ball.Body.Velocity.Length() < 1 && Ball.BodyCollision.landed;
            float ground = Ball.Entity.Position.Y;
            screen.Do("key --delay 0 space");
            yield return () => Ball.Entity.Position.Y > ground + 2.5f;
            yield return ScreenShowsTheGame;

            // The smaller window no longer fills the screen, so the picture check that follows
            // also proves that drawing has adapted to the new size.
            screen.Do("search --name ^Kobbler$ windowsize 640 400");
            yield return () => Screen.Size == new Vector2(640, 400);
            yield return ScreenShowsTheGame;
        }
    }

    [FreshFact]
    public void LevelOneIsHeardWithItsMusicJumpAndStarAndFallsSilentWhenPausedOrLeftTillItIsBack()
    {
        var marks = new Dictionary<string, long>();
        // Notes how long the recording was when a sound group was first played. TryAdd keeps that
        // first mark when the group is played again.
        Audio.Played += (group, _) => marks.TryAdd(group, Recorded());
        RunWindow(DeviceKind.Desktop, Script());

        float[] sound = [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(SoundFile))];
        // Samples reach from -1 to 1: the lower bound rules out near silence, the upper one a mix
        // driven to its limit.
        Assert.InRange(sound.Max(MathF.Abs), 0.05f, 0.98f);
        Assert.InRange(Loudness(marks["music"], 1), 0.01f, 0.2f);
        Assert.True(Loudness(marks["quiet"], 0.5f) < 0.001f, "Without music level 1 should be still before the jump.");
        Assert.All(new[] { "pl_jump", "star" }, group => Assert.True(Peak(marks[group], 0.5f) > 0.01f, $"{group} is not heard."));
        Assert.All(new[] { "paused", "unfocused" }, still => Assert.True(Loudness(marks[still], 1) < 0.0001f, $"Sound is heard while {still}."));
        Assert.True(Loudness(marks["resumed"], 1) > 0.01f, "The music did not come back after the pause.");
        Assert.True(Loudness(marks["focused again"], 1) > 0.01f, "The music did not come back with the focus.");

        // From a little after the mark, as the device lags the game by a block or two.
        float Loudness(long mark, float seconds)
        {
            // A mark counts bytes, while the array counts floats with two channels interleaved. At
            // a rate of 48000, a mark of 384000 bytes is sample 96000, one second in, and reading
            // starts 9600 samples later, at 1.1 seconds.
            int from = (int)(mark / sizeof(float)) + 2 * Mixer.Rate / 10;
            // Cut short where the recording ends, so that a mark near the end does not read past
            // the array.
            int length = Math.Min((int)(seconds * 2 * Mixer.Rate), sound.Length - from);
            // The root of the mean square, which follows the level over the whole stretch rather
            // than a single spike.
            return MathF.Sqrt(sound.AsSpan(from, length).ToArray().Average(sample => sample * sample));
        }

        // The loudest twentieth of a second from the mark on: a short sound is found however far the device lags.
        float Peak(long mark, float seconds)
        {
            int from = (int)(mark / sizeof(float));
            int window = 2 * Mixer.Rate / 20;
            // The last place where a whole window still fits, both in the time asked for and in
            // the recording.
            int end = Math.Min(from + (int)(seconds * 2 * Mixer.Rate), sound.Length) - window;
            float loudest = 0;
            // Windows overlap by half, so a short sound split by the edge of one lies nearer the
            // middle of the next.
            for (int at = from; at <= end; at += window / 2)
            {
                float sum = 0;
                foreach (float sample in sound.AsSpan(at, window))
                {
                    sum += sample * sample;
                }

                loudest = MathF.Max(loudest, MathF.Sqrt(sum / window));
            }

            return loudest;
        }

        IEnumerable<Func<bool>> Script()
        {
            GameManager.StartAtLevel(1);
            yield return () => IsPlaying && Music.Current == "Volume1";
            yield return () => Ball.BodyCollision.landed && Ball.Body.Velocity.Length() < 0.1f;
            marks["music"] = Recorded();
            // Loudness skips 0.1 seconds and measures 1, so the script must let at least 1.1 pass
            // before it changes anything. The other pauses after a mark follow the same sum: 0.8
            // covers 0.1 and 0.5.
            yield return After(1.5f);
            // With the music off, the jump and the star are measured alone and cannot be mistaken
            // for it.
            AudioManager.MusicEnabled = false;
            yield return After(0.3f);
            marks["quiet"] = Recorded();
            yield return After(0.8f);
            screen.Do("key --delay 0 space");
            // This mark is set by the Audio.Played handler, not by the script, so the wait ends
            // when the game itself plays the jump.
            yield return () => marks.ContainsKey("pl_jump");
            yield return After(0.5f);
            screen.Do("keydown Right");
            yield return () => marks.ContainsKey("star");
            screen.Do("keyup Right");
            yield return After(0.5f);

            // Back on before the pause, or the silence measured there would prove nothing.
            AudioManager.MusicEnabled = true;
            screen.Do("key Escape");
            yield return () => PauseManager.IsPaused;
            yield return After(0.3f);
            marks["paused"] = Recorded();
            yield return After(1.3f);
            screen.Do("key Return");
            yield return () => !PauseManager.IsPaused;
            yield return After(0.3f);
            marks["resumed"] = Recorded();
            yield return After(1.3f);

            // Taking the window off the screen takes the keyboard focus from it too.
            screen.Do("search --name ^Kobbler$ windowunmap --sync");
            yield return () => !Runtime.HasFocus;
            yield return After(0.3f);
            marks["unfocused"] = Recorded();
            yield return After(1.3f);

            screen.Do("search --name ^Kobbler$ windowmap --sync windowfocus --sync");
            yield return () => Runtime.HasFocus;
            // Losing the focus may have left the game paused; either way it has to be running
            // before the music is measured again.
            if (PauseManager.IsPaused)
            {
                screen.Do("key Return");
                yield return () => !PauseManager.IsPaused;
            }

            yield return After(0.3f);
            marks["focused again"] = Recorded();
            yield return After(1.3f);
        }

        // Until the sound device has made its file, the recording counts as empty.
        long Recorded() => File.Exists(SoundFile) ? new FileInfo(SoundFile).Length : 0;
    }

    /// <summary>
    /// The time runs from the first asking, not from the call, with NaN standing for not yet asked.
    /// Asked first at 10 seconds, After(1.5f) sets until to 11.5, and holds from then on.
    /// </summary>
    static Func<bool> After(float seconds)
    {
        double until = double.NaN;
        return () => (until = double.IsNaN(until) ? Clock.RealTime + seconds : until) <= Clock.RealTime;
    }

    [FreshFact]
    public void LevelOneIsPlayedFromItsStartToItsExitWithTheKeys()
    {
        (bool passed, int deaths) = (false, 0);
        GameManager.LevelPassed += () => passed = true;
        // Deaths are counted because a ball that died and tried again could still reach the exit.
        PlayerBall.PlayerBallKilled += _ => deaths++;
        RunWindow(DeviceKind.Desktop, Script());
        Assert.Equal(0, deaths);

        IEnumerable<Func<bool>> Script()
        {
            GameManager.StartAtLevel(1);
            yield return () => IsPlaying;
            screen.Do("keydown Right");
            yield return () => Ball.Entity.Position.X > 16;
            screen.Do("key --delay 0 space");
            // The jump is timed by the crate's place, not the ball's, since the crate is what the
            // ball has to land on. Right stays held all the while.
            yield return () => Named("Crate").Position.X > 31.9f;

            // Up onto the crate, and from it onto the bank.
            screen.Do("keydown space");
            // Here space is held until the ball has landed beyond 35, where the other jumps are
            // mere taps.
            yield return () => Ball.Entity.Position.X > 35 && Ball.BodyCollision.landed;
            screen.Do("keyup space");
            // Places along x where the ball takes off, in the order it meets them. The loop gives
            // each wait its own takeOff.
            foreach (float takeOff in new[] { 50.5f, 72, 84 })
            {
                yield return () => Ball.Entity.Position.X > takeOff;
                screen.Do("key --delay 0 space");
            }

            yield return () => passed;
            screen.Do("keyup Right");
        }
    }

    [FreshFact]
    public void APadCanBePluggedInPlayedWithAndPulledOut()
    {
        RunWindow(DeviceKind.Desktop, Script());

        static IEnumerable<Func<bool>> Script()
        {
            GameManager.StartAtLevel(1);
            yield return () => IsPlaying;
            using (var pad = new VirtualPad())
            {
                yield return () => InputSystem.NavigationMode;
                pad.Tilt(-0.55f);
                // The range lies around the tilt of -0.55, so a stick read as merely left, at a
                // full -1, would fail.
                yield return () => PlayerInput.MoveAxis(1) is > -0.6f and < -0.4f;
                pad.Press(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
                yield return () => Ball.Body.Velocity.Y > 5;
            }

            // The pad was pulled out with its stick tilted and its button down, so this proves
            // that neither stays stuck in the game's input.
            yield return () => !InputSystem.NavigationMode && Input.Axis(Actions.Move) == 0 && !Input.Held(Actions.Jump);
        }
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnAHandheldTheMouseIsAFinger(bool inverted)
    {
        RunWindow(DeviceKind.Handheld, Script());

        IEnumerable<Func<bool>> Script()
        {
            TouchControls.Inverted = inverted;
            GameManager.StartAtLevel(1);
            yield return () => IsPlaying && Clock.Time > 1;
            // The area is looked up by name after the layout is chosen, so the same steps serve
            // both the plain and the inverted controls.
            Vector2 button = Hands.Shown("RightArea").ScreenPosition;
            screen.Do($"mousemove {button.X:0} {button.Y:0} mousedown 1");
            yield return () => Ball.Body.Velocity.X > 5;
            screen.Do("mouseup 1");
            // Lifting the finger must end the push, and the jump is tried from there.
            yield return () => PlayerInput.MoveAxis(1) == 0;
            button = Hands.Shown("JumpArea").ScreenPosition;
            screen.Do($"mousemove {button.X:0} {button.Y:0} mousedown 1");
            yield return () => Ball.Body.Velocity.Y > 5;
            screen.Do("mouseup 1");
        }
    }

    [FreshFact]
    public void TheEnginesPlaygroundRunsAndItsButtonTakesAClick()
    {
        RunWindow(DeviceKind.Desktop, Script());

        IEnumerable<Func<bool>> Script()
        {
            string playground = File.ReadAllText(Path.Combine(Assets.Root, "../tests/fixtures/playground.yaml"));
            // Whatever level is asked for, the playground is loaded, so the usual start through
            // StartAtLevel still serves.
            Host.Options = Host.Options with { LoadLevel = _ => Load(playground) };
            GameManager.StartAtLevel(1);
            yield return () => IsPlaying;
            SliderJoint lift = Named("Lift").Get<SliderJoint>();
            Ui.TouchArea().At(0, 0).Sized(600, 120).With(new Button()).As(out Button button)
                .Holding(Ui.Box("Text").With(new Label { Text = "Lower the lift", FontSize = 48 }))
                .Spawn(Canvas.Main!.Entity);
            button.Clicked += () => lift.MotorSpeed = -1;
            // The lift has to be up before the click, or its coming down to 0 would not show that
            // the button turned the motor round.
            yield return () => lift.Translation >= 2 && Named("Wheel").Get<TouchLog>().Lines.Contains("enter Bell");
            yield return ScreenShowsTheGame;
            screen.Do($"mousemove {VirtualScreen.Width / 2} {VirtualScreen.Height / 2} click 1");
            yield return () => lift.Translation <= 0;
        }
    }

    [FreshFact]
    public void AFirstStartLeadsThroughTheMenusIntoLevelOneAndOutAgain()
    {
        bool confirmed = false;
        RunWindow(DeviceKind.Desktop, Script());
        Assert.True(confirmed, $"The game ended in {GameManager.ActiveState}, before the player confirmed it.");

        IEnumerable<Func<bool>> Script()
        {
            // Click gives false until the button takes input, so it is tried again at the end of
            // each frame and clicks once.
            yield return () => Click("Teen");
            yield return () => Usable("PlayButton") != null;
            yield return ScreenShowsTheGame;
            yield return () => Click("PlayButton");
            yield return () => Click("Level1");
            // Skip gives false by design: it presses Return on every thirtieth frame to get past
            // what comes before play, while IsPlaying alone ends the wait.
            yield return () => IsPlaying || Skip();
            screen.Do("key Escape");
            // Return goes to the selected button, so the key must wait until that is ResumeButton.
            yield return () => Focus.Selected?.Name == "ResumeButton" && PauseManager.IsPaused;
            screen.Do("key Return");
            yield return () => !PauseManager.IsPaused && Views.Find("GameMenu")!.Widget.TakesInput;
            screen.Do("key Escape");
            yield return () => Click("MenuButton");
            yield return () => Usable("Level1") != null && !ScreenTransition.IsCovered;
            screen.Do("key Escape");
            yield return () => Usable("PlayButton") != null;
            screen.Do("key Escape");
            // Set within the wait itself, as the game may quit on this click before the script
            // gets another turn.
            yield return () => confirmed = Click("YesButton");

            // Only the popup can end this.
            yield return () => false;
        }

        bool Skip()
        {
            if (Clock.FrameCount % 30 == 0)
            {
                screen.Do("key Return");
            }

            return false;
        }
    }

    public override void Dispose()
    {
        screen.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    // The runtime keeps a copy of the environment to itself, and SDL reads the real one.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite = 1);

    /// <summary>
    /// A button that is there but does not take input counts as missing, so waits on this also sit
    /// out menus that are not ready.
    /// </summary>
    static Button? Usable(string name) =>
        Scenes.All<Button>().FirstOrDefault(button => button.Entity.Name == name && button.Widget.TakesInput);

    /// <summary>Clicks a button with the real mouse, once it takes input.</summary>
    bool Click(string name)
    {
        if (Usable(name)?.Widget.ScreenPosition is not { } at)
        {
            return false;
        }

        // The game's own coordinates serve as the screen's, because the window is opened as large
        // as the screen. They are rounded to whole pixels for xdotool.
        screen.Do($"mousemove {at.X:0} {at.Y:0} click 1");
        return true;
    }

    /// <summary>Whether OpenGL has put on the screen much the same picture as drawing with no display gives.</summary>
    bool ScreenShowsTheGame()
    {
        using SKBitmap picture = Renderer.TakePicture();
        using SKBitmap expected = picture.Copy(SKColorType.Bgra8888);
        (byte[] wanted, byte[] shown) = (expected.Bytes, screen.Pixels());
        // The fourth byte of a pixel is spare and left out. The picture may be narrower than the
        // screen, so row and column are worked out apart: at 640 wide a row has 2560 bytes, and
        // byte 2565, the sixth of row 1, is compared with screen byte 3200 + 5.
        double error = Enumerable.Range(0, wanted.Length).Where(i => i % 4 < 3)
            .Average(i => Math.Abs(wanted[i] - shown[i / expected.RowBytes * VirtualScreen.Width * 4 + i % expected.RowBytes]));
        // Allows a mean difference of under 4 in 255 for a colour value, as two ways of drawing do
        // not agree to the last bit.
        return error < 4;
    }

    /// <summary>Runs the game until the script ends. The script yields what must come true before it goes on.</summary>
    void RunWindow(DeviceKind device, IEnumerable<Func<bool>> script)
    {
        // Seconds allowed for a single wait, not for the whole script.
        const float Patience = 20;
        // These must be set before the window is made, as SDL picks its drivers and display from
        // them when it starts.
        SetNativeVariable("DISPLAY", screen.Display);
        SetNativeVariable("SDL_VIDEO_DRIVER", "x11");
        SetNativeVariable("SDL_AUDIO_DRIVER", "disk");
        SetNativeVariable("SDL_AUDIO_DISK_OUTPUT_FILE", SoundFile);
        using IEnumerator<Func<bool>> steps = script.GetEnumerator();
        (int step, double since) = (0, 0);
        Runtime.FrameEnded += Advance;
        var size = new SKSizeI(VirtualScreen.Width, VirtualScreen.Height);
        var options = new Options(folder["data"], size, FullScreen: false, new HostOptions().Variant, device);
        using var window = new Window(options.Size, options.FullScreen);
        // No window manager runs on this screen to give the window the keyboard, so it is focused
        // by hand, and keys would be lost without it.
        screen.Do("search --sync --name ^Kobbler$ windowfocus --sync");
        new GameLoop(options).Run(window);

        void Advance()
        {
            Assert.True(Clock.RealTime - since < Patience, $"Wait {step} of the script never ended, in {GameManager.ActiveState}.");
            // At step 0 the script has not begun and has no current condition, so the first frame
            // goes straight to MoveNext.
            if (step == 0 || steps.Current())
            {
                (step, since) = (step + 1, Clock.RealTime);
                if (!steps.MoveNext())
                {
                    // The script is over: Advance is taken off the event so that a later frame
                    // does not ask a finished script again, and Quit lets Run return.
                    Runtime.FrameEnded -= Advance;
                    Runtime.Quit();
                }
            }
        }
    }
}
