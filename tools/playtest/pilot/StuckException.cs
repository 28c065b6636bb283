namespace Kobbler.Playtest;

/// <summary>A route cannot go on. The message says why, for its author.</summary>
sealed class StuckException(string reason) : Exception(reason);
