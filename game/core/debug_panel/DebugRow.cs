namespace Kobbler.Game;

/// <summary>One line of a list in the debug panel.</summary>
sealed record DebugRow(string Name, string Text, bool IsAlarming = false);
