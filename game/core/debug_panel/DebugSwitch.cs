namespace Kobbler.Game;

/// <summary>An option that the debug panel shows as a switch.</summary>
public sealed record DebugSwitch(string Category, string Label, Func<bool> Get, Action<bool> Set);
