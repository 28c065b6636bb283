namespace Kobbler.Game;

/// <summary>What replaces two conflicting versions: the metadata of the chosen one, newly described, and the merged data.</summary>
public sealed record SnapshotResolution(ISnapshot Chosen, string Description, byte[] Data);
