namespace Kobbler.Game;

/// <summary>Comes out to be led away.</summary>
public sealed class Level71BoomBox : WaitingBoomBox;
