namespace Kobbler.Playtest;

/// <summary>All that a route can do in one frame: hold left (-1), right (1) or neither, and hold jump.</summary>
readonly record struct Keys(int Direction, bool Jump = false);
