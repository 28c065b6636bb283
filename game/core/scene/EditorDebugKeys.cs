namespace Kobbler.Game;

/// <summary>An author's marker for the keys that help while a level is edited. It does nothing in play.</summary>
public sealed class EditorDebugKeys : Component;
