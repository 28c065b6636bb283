namespace Kobbler.Playtest;

/// <summary>What was asked cannot be done at all. The message is for the level's author.</summary>
sealed class PlaytestException(string message) : Exception(message);
