/*
 * Other code names an action by its constant, and Bind ties the constants to controls. Jump is a
 * button and Move an axis with left as its negative side. Bind gives TouchJump and TouchMove no
 * key or button.
 */
namespace Kobbler.Game;

/// <summary>The game's input actions, and the keys and buttons behind them. The menus' own are the engine's.</summary>
public static class Actions
{
    public const string Jump = "Jump";
    public const string Move = "Move";
    public const string TouchJump = "TouchJump";
    public const string TouchMove = "TouchMove";
    public const string GamepadActivation = "GamepadActivation";
    public const string KeyboardActivation = "KeyboardActivation";
    public const string TempPassLevel = "TempPassLevel";
    public const string TempProfilerInfo = "TempProfilerInfo";
    public const string TempDebugInfo = "TempDebugInfo";

    internal static void Bind()
    {
        Input.Bind(Jump, Control.Up, Control.W, Control.Space, Control.PadSouth);
        Input.BindAxis(
            Move,
            negative: [Control.Left, Control.A, Control.PadLeft, Control.StickLeft],
            positive: [Control.Right, Control.D, Control.PadRight, Control.StickRight]);

        // These keys overlap with Jump and Move, so pressing Left both steers and counts as
        // keyboard activity. A key added to Jump or Move alone would not count as activity; it has
        // to be listed here too.
        Input.Bind(KeyboardActivation, Control.Left, Control.Right, Control.Up, Control.Down);
        Input.Bind(KeyboardActivation, Control.A, Control.D, Control.W, Control.S, Control.Space, Control.Enter);
        Input.Bind(GamepadActivation, Control.PadLeft, Control.PadRight, Control.PadUp, Control.PadDown);
        Input.Bind(GamepadActivation, Control.StickLeft, Control.StickRight, Control.StickUp, Control.StickDown);
        Input.Bind(GamepadActivation, Control.PadSouth, Control.PadEast, Control.PadStart);

        // None of these six controls serves another action bound here.
        Input.Bind(TempPassLevel, Control.PadNorth, Control.F1);
        Input.Bind(TempProfilerInfo, Control.PadLeftShoulder, Control.F2);
        Input.Bind(TempDebugInfo, Control.PadRightShoulder, Control.F3);
    }
}
