namespace Kobbler.Game;

/// <summary>An author's note that a body's polygons were merged into one outline. It does nothing in play.</summary>
public sealed class CompositePolygonColliders : Component;
