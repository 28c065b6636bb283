/*
 * Holds the input mode as static state that the rest of the game reads. OnCreate binds the
 * actions, picks the first mode by whether there is a TV screen, and subscribes to the pad and
 * frame events. After that FollowPlayer and the two controller handlers move the mode, and
 * PlayerInput and TouchController follow it to choose where their input comes from.
 */
namespace Kobbler.Game;

/// <summary>Switches between screen mode (touch or mouse) and navigation mode (keys, pad or remote) as the player does.</summary>
public sealed class InputSystem : Component
{
    /// <summary>Raised whenever the mode is set, with whether it is navigation mode.</summary>
    public static event Action<bool> NavigationModeUpdated = _ => { };

    public static bool NavigationMode
    {
        get;
        set
        {
            // There is no test for an unchanged value, so setting the same mode again raises the
            // event again and makes TouchController let go of its buttons. The handlers below
            // therefore check the mode before they set it.
            field = value;
            SRHelper.Debug("Control", "Mode", value ? "Gamepad" : "Screen");
            NavigationModeUpdated(value);
        }
    }

    /// <summary>A TV never leaves navigation mode.</summary>
    public static bool NavigationAlwaysMode { get; set; }

    public static bool MousePresent => Input.MousePresent && !NavigationAlwaysMode;

    public static bool TouchSupported => Input.TouchSupported;

    public static Entity? SelectedObject
    {
        get => Focus.Selected;
        set => Focus.Selected = value;
    }

    public static bool CancelButtonDown => Input.Pressed(Input.Cancel);

    public static bool GamepadActivationButtonDown => Input.Pressed(Actions.GamepadActivation);

    public static bool KeyboardActivationButtonDownOnDesktop =>
        GameVersion.IsDesktopDevice && Input.Pressed(Actions.KeyboardActivation);

    public static bool SkipVideoButtonDown => ActivationButtonDown;

    public static bool AnyTouchOrClickDown => TouchSupported ? Input.TouchBegan : Input.MousePressed;

    public static bool AnyTouchOrClick => TouchSupported ? Input.TouchCount > 0 : Input.MouseHeld;

    static bool ActivationButtonDown => GamepadActivationButtonDown || KeyboardActivationButtonDownOnDesktop;

    public static void DisableMultiTouch() => SetMultiTouch(false);

    public static void EnableMultiTouch() => SetMultiTouch(true);

    protected override void OnCreate()
    {
        Actions.Bind();
        EnableMultiTouch();
        NavigationAlwaysMode = GameVersion.HasTvScreen;
        NavigationMode = NavigationAlwaysMode;
        Input.PadConnected += OnControllerConnected;
        Input.PadDisconnected += OnControllerDisconnected;

        // Before the frame's steps, so that the very press that switches the mode already moves the ball.
        Input.Updated += FollowPlayer;
    }

    static void SetMultiTouch(bool enabled)
    {
        if (TouchSupported)
        {
            Input.MultiTouch = enabled;
        }
    }

    static void FollowPlayer()
    {
        if (NavigationAlwaysMode)
        {
            return;
        }

        if (AnyTouchOrClickDown)
        {
            // The selection goes on every new touch or click, even when screen mode is already on.
            SelectedObject = null;
            if (NavigationMode)
            {
                NavigationMode = false;
            }
        }
        else if (!NavigationMode && !AnyTouchOrClick && ActivationButtonDown)
        {
            // Reached only while no finger or mouse button is down, so an activation press during
            // a touch leaves the mode alone. On a frame with both, the touch wins.
            NavigationMode = true;
        }
    }

    static void OnControllerConnected()
    {
        if (!NavigationAlwaysMode && !NavigationMode && !AnyTouchOrClick)
        {
            NavigationMode = true;
        }
    }

    static void OnControllerDisconnected()
    {
        if (!NavigationAlwaysMode && NavigationMode)
        {
            // Cleared because screen mode has no use for a selected object.
            SelectedObject = null;
            NavigationMode = false;
        }
    }
}
