namespace Kobbler.Game;

/// <summary>An author's mark for the input of an edited scene. It does nothing in play.</summary>
public sealed class EditorInputModuleSettings : Component;
