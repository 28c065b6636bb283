namespace Kobbler.Playtest;

/// <summary>The words with which a line of a route can begin; docs/routes.md says what each does.</summary>
enum Verb
{
    Right,
    Left,
    Go,
    Ride,
    Push,
    Stop,
    Wait,
    Coast,
    Jump,
    Hop,
    Leap,
    Drop,
    Stomp,
    Kill,
    Take,
    If,
    Else,
    Repeat,
    Expect,
    Checkpoint,
    Label,
}
