namespace Kobbler.Game;

/// <summary>An author's mark on a canvas that wants the main camera. Every canvas is drawn by it already, so it does nothing in play.</summary>
public sealed class CanvasCameraSetter : Component;
