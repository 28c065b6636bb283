namespace Kobbler.Game;

/// <summary>Where the ball rolls in when it left the previous level by the ordinary exit.</summary>
public sealed class ContinuePoint : Component;
