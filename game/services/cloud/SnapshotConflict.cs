namespace Kobbler.Game;

/// <summary>Two versions of a saved game, each written without sight of the other.</summary>
public sealed record SnapshotConflict(ISnapshot Original, byte[] OriginalData, ISnapshot Unmerged, byte[] UnmergedData);
