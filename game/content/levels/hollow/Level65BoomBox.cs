namespace Kobbler.Game;

/// <summary>Walks into the way of the great wheel.</summary>
public sealed class Level65BoomBox : WaitingBoomBox;
