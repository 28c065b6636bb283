namespace Kobbler.Game;

/// <summary>An author's note that a body's polygons were gathered from its children. It does nothing in play.</summary>
public sealed class CollectPolygonCollidersFromChildren : Component;
