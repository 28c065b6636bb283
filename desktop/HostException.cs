namespace Kobbler.Desktop;

/// <summary>Something that the game cannot run without is missing. The message is one line, for the player.</summary>
sealed class HostException(string message) : Exception(message);
