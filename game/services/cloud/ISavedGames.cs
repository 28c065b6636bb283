namespace Kobbler.Game;

/// <summary>The game service's saved games. Every completion comes later, on the main thread.</summary>
public interface ISavedGames
{
    /// <summary>
    /// Opens the stored snapshot, never a cached one; one that does not exist opens empty. Each pair of versions found goes
    /// to <paramref name="resolve"/> first, and the open fails if that answers null.
    /// </summary>
    void Open(string name, Func<SnapshotConflict, SnapshotResolution?> resolve, Action<ServiceStatus, ISnapshot?> done);

    void Read(ISnapshot snapshot, Action<ServiceStatus, byte[]> done);

    /// <summary>Writes an open snapshot and closes it.</summary>
    void Commit(ISnapshot snapshot, string description, byte[] data, Action<ServiceStatus> done);

    /// <summary>Keeps a damaged version where it is neither opened nor overwritten again.</summary>
    void SetAside(ISnapshot snapshot);
}
