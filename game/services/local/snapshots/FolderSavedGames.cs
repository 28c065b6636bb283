namespace Kobbler.Game;

/// <summary>
/// Saved games in a folder that several installations may share. A commit that comes too late goes beside the snapshot as
/// "name-conflict-….json"; the next open merges every "name*.json", so the copies that file-syncing tools make count too.
/// </summary>
/// <param name="folder">With none, every open fails.</param>
public sealed class FolderSavedGames(string? folder, IGameService account) : ISavedGames
{
    public void Open(string name, Func<SnapshotConflict, SnapshotResolution?> resolve, Action<ServiceStatus, ISnapshot?> done) =>
        Later.Do(() =>
        {
            SnapshotFile? opened = null;
            var status = Attempt("open the snapshot", () => opened = OpenResolved(name, resolve));
            done(status == ServiceStatus.Success && opened == null ? ServiceStatus.BadData : status, opened);
        });

    public void Read(ISnapshot snapshot, Action<ServiceStatus, byte[]> done) => Later.Do(() =>
    {
        byte[] data = [];
        var status = Attempt("read the snapshot", () => data = ((SnapshotFile)snapshot).Data);
        done(status, data);
    });

    public void Commit(ISnapshot snapshot, string description, byte[] data, Action<ServiceStatus> done)
    {
        var file = (SnapshotFile)snapshot;
        file.IsOpen = false;
        Runtime.Launch(Write());

        async Task Write()
        {
            bool written = await BackgroundDisk.Write("write the snapshot", () => Replace(file, description, data));
            done(written ? ServiceStatus.Success : ServiceStatus.Unavailable);
        }
    }

    public void SetAside(ISnapshot snapshot) => Files.Try("set the snapshot aside", () =>
    {
        // Another installation may have put a sound one in its place already.
        if (snapshot is SnapshotFile { IsCurrent: true } file)
        {
            Unreadable.SetAside(file.FilePath);
            file.Delete();
        }
    });

    ServiceStatus Attempt(string purpose, Action work)
    {
        if (!account.IsAuthenticated)
        {
            return ServiceStatus.NotSignedIn;
        }

        return folder != null && Files.Try(purpose, work) ? ServiceStatus.Success : ServiceStatus.Unavailable;
    }

    SnapshotFile? OpenResolved(string name, Func<SnapshotConflict, SnapshotResolution?> resolve)
    {
        string home = Directory.CreateDirectory(folder!).FullName;
        string path = Path.Combine(home, name + ".json");
        foreach (string other in Directory.GetFiles(home, name + "*.json").Where(other => other != path).Order())
        {
            // A merge is rare enough to be written here and now, but not while a commit of ours is.
            BackgroundDisk.WaitUntilIdle();
            var original = new SnapshotFile(path);
            var unmerged = new SnapshotFile(other);
            if (resolve(new SnapshotConflict(original, original.Data, unmerged, unmerged.Data)) is not { } resolution)
            {
                return null;
            }

            Replace(original, resolution.Description, resolution.Data);
            unmerged.Delete();
        }

        return new SnapshotFile(path) { IsOpen = true };
    }

    static void Replace(SnapshotFile file, string description, byte[] data)
    {
        string path = file.IsCurrent
            ? file.FilePath
            : $"{Path.ChangeExtension(file.FilePath, null)}-conflict-{Guid.NewGuid():N}.json";
        SnapshotFile.Write(path, description, data);
    }
}
