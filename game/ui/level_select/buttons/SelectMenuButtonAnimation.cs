namespace Kobbler.Game;

/// <summary>Shrinks its own widget away as the level select leaves.</summary>
public sealed class SelectMenuButtonAnimation : SelectMenuAnimation;
