namespace Kobbler.Engine;

/// <summary>A second copy of the program was started on the same data folder. The message is meant for the player.</summary>
public sealed class FolderInUseException(string folder)
    : Exception($"The game is already running with the data folder {folder}. Close it first, or choose another folder.");
