namespace Kobbler.Engine;

/// <summary>A key, a pad's button, or one direction of a pad's stick. All pads act as one.</summary>
public enum Control
{
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    Space,
    Enter,
    Escape,
    Backspace,
    F1,
    F2,
    F3,
    PadLeft,
    PadRight,
    PadUp,
    PadDown,
    StickLeft,
    StickRight,
    StickUp,
    StickDown,
    PadSouth,
    PadEast,
    PadWest,
    PadNorth,
    PadStart,
    PadLeftShoulder,
    PadRightShoulder,

    /// <summary>The key in the middle of a TV remote's arrows.</summary>
    RemoteCenter,
}
