/*
 * Checks how key, pointer, stick and pad events switch navigation mode and reach the player's
 * controls. Each test feeds raw events to Input, lets the game run with Frames or Seconds, and
 * only then reads InputSystem.NavigationMode or PlayerInput. Reading before a frame has run would
 * not show what the events did.
 */
namespace Kobbler.Tests;

public class InputModeTests : BallTest
{
    [FreshFact]
    public void TheVeryFirstTapOfAKeySwitchesModeAndMovesTheBall()
    {
        Play();
        Assert.False(InputSystem.NavigationMode);
        Input.Feed(Control.Space, true);
        // Press and release both arrive before a frame runs, so the tap must count although the
        // key is already up by then.
        Input.Feed(Control.Space, false);
        Frames(2);
        Assert.True(InputSystem.NavigationMode);
        Assert.Contains("pl_jump", Sounds);

        Input.Feed(new PointerEvent(PointerEvent.Mouse, PointerPhase.Down, new Vector2(640, 360)));
        Frames();
        Input.Feed(Control.Right, true);
        Input.FeedPad(connected: true);
        Frames();
        Assert.Equal((false, 0f), (InputSystem.NavigationMode, PlayerInput.MoveAxis(1)));
    }

    // After a mouse has worked the menus, whichever key the player reaches for must play at once.
    [FreshTheory]
    [InlineData(Control.Left)]
    [InlineData(Control.Right)]
    [InlineData(Control.A)]
    [InlineData(Control.D)]
    [InlineData(Control.Up)]
    [InlineData(Control.W)]
    [InlineData(Control.Space)]
    public void EveryKeyOfPlaySwitchesModeByItself(Control key)
    {
        Play();
        Input.Feed(key, true);
        Frames();
        Assert.True(InputSystem.NavigationMode);
        Assert.True(PlayerInput.MoveAxis(1) != 0 || PlayerInput.JumpButton(1));
    }

    /// <summary>
    /// The flags are the modes expected at first, after a key, with a pad and after it is
    /// unplugged. The steps add up: on Desktop the last gives false although Left was never
    /// released.
    /// </summary>
    [FreshTheory]
    [InlineData(DeviceKind.Desktop, false, true, true, false)]
    [InlineData(DeviceKind.Handheld, false, false, true, false)]
    [InlineData(DeviceKind.Tv, true, true, true, true)]
    public void EachDeviceFollowsKeysAndPadsInItsOwnWay(DeviceKind device, bool atFirst, bool afterKey, bool withPad, bool unplugged)
    {
        Boot(new HostOptions { Device = device });
        Assert.Equal(atFirst, ModeAfter(() => { }));
        Assert.Equal(afterKey, ModeAfter(() => Input.Feed(Control.Left, true)));
        Assert.Equal(withPad, ModeAfter(() => Input.FeedPad(connected: true)));
        Assert.Equal(unplugged, ModeAfter(() => Input.FeedPad(connected: false)));

        static bool ModeAfter(Action input)
        {
            input();
            Frames();
            return InputSystem.NavigationMode;
        }
    }

    [FreshFact]
    public void InputIsHeldBackAsALevelStartsAndAStickHasADeadZone()
    {
        // The stick is tilted before the level begins, so the axis must stay 0 at 0.15 s and read
        // 1 by 0.25 s without a new event.
        Input.Feed(Control.StickRight, 1f);
        Begin(Flat, "use: Start");
        Seconds(0.15f);
        Assert.Equal(0, PlayerInput.MoveAxis(1));
        Seconds(0.1f);
        Assert.Equal(1, PlayerInput.MoveAxis(1));

        // The edge belongs to the live range: 0.04 gives 0, while 0.05 comes through as 0.05, not
        // rescaled from zero.
        foreach ((float tilt, float axis) in new[] { (0.04f, 0), (0.05f, 0.05f) })
        {
            Input.Feed(Control.StickRight, tilt);
            Frames();
            Assert.Equal(axis, PlayerInput.MoveAxis(1));
        }
    }
}
