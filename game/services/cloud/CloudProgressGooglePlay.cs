/*
 * Runs sign-in and snapshot sync as chains of callbacks, and reports each outcome to
 * CloudProgress. Init activates the service and tries a silent sign-in; a successful one leads
 * CloudProgress to call SyncProgress. From there control passes through OpenSavedGame,
 * OnSavedGameOpened, LoadGameData, OnSavedGameDataRead, SaveProgress and OnSavedGameWritten, with
 * ConflictCallback stepping in during the open when versions disagree. The chains share
 * openedGame, which marks the snapshot of the newest one. A failed step leaves the chain through
 * Fail.
 */
namespace Kobbler.Game;

/// <summary>The game service's client: sign-in, and the sync chain of open, resolve, read, merge and commit.</summary>
static class CloudProgressGooglePlay
{
    const string SnapshotName = "kbl_snapshot";

    /// <summary>
    /// Null from the start of a sync until its snapshot opens. SaveProgress compares it by
    /// reference with the snapshot its own chain carried along.
    /// </summary>
    static ISnapshot? openedGame;

    public static bool IsInited { get; private set; }

    public static bool IsSignedIn => Service.IsAuthenticated;

    static IGameService Service => OnlineServices.Current.GameService;

    static ISavedGames SavedGames => OnlineServices.Current.SavedGames;

    public static void Init()
    {
        DebugAccount("Initializing...");
        Service.Activate(savedGames: true, debugLog: false);
        DebugAccount("Initialized");
        // Set before signing in, because CloudProgress.IsSignedIn requires it and would otherwise
        // refuse the sync that follows a successful sign-in.
        IsInited = true;
        SignIn(false);
    }

    public static void SignIn(bool canAsk)
    {
        var mode = canAsk ? SignInMode.PromptIfNeeded : SignInMode.Silent;
        DebugAccount("Signing In...", $"Interactivity: {mode}");
        Service.Authenticate(mode, result =>
        {
            bool signedIn = result == ServiceStatus.Success;
            DebugAccount(signedIn ? "Signed In" : "Sign In Failed", signedIn ? "" : $"Result: {result}");
            CloudProgress.OnSignInEnded(signedIn);
        });
    }

    public static void SignOut()
    {
        Service.SignOut();
        DebugAccount("Signed Out");
    }

    public static void SyncProgress()
    {
        // Clearing this at once makes an older chain that is still reading fail the comparison in
        // SaveProgress, even before the new snapshot has opened.
        openedGame = null;
        OpenSavedGame(SnapshotName);
    }

    static void OpenSavedGame(string name)
    {
        DebugSync("Loading cloud save...");
        SavedGames.Open(name, ConflictCallback, OnSavedGameOpened);
    }

    static SnapshotResolution? ConflictCallback(SnapshotConflict conflict)
    {
        // Both versions must parse before the merge, which would throw InvalidDataException on a
        // damaged one. Answering null makes the open fail, so this sync ends in OnSavedGameOpened.
        if (SetAsideIfUnreadable(conflict.Original, conflict.OriginalData)
            || SetAsideIfUnreadable(conflict.Unmerged, conflict.UnmergedData))
        {
            return null;
        }

        byte[] merged = CloudProgressData.GetResolvedByteData(conflict.OriginalData, conflict.UnmergedData);
        DebugSync(
            "Cloud saves resolved",
            $"Original save: {conflict.Original.Description}, Unmerged save: {conflict.Unmerged.Description}");
        // Choosing the unmerged version settles only the metadata. The data holds the better of
        // each value, so open levels 12 and 9 give 12, and times 40 and 35 give 35, whichever
        // version is chosen.
        return new SnapshotResolution(conflict.Unmerged, GetSavedGameMetadataUpdate(), merged);
    }

    static void OnSavedGameOpened(ServiceStatus status, ISnapshot? game)
    {
        if (status != ServiceStatus.Success || game == null)
        {
            Fail("Cloud save not loaded", $"Status: {status}");
            return;
        }

        DebugSync("Cloud save loaded", $"Loaded save: {game.Description}");
        openedGame = game;
        LoadGameData(game);
    }

    static void LoadGameData(ISnapshot game)
    {
        DebugSync("Reading cloud data...");
        SavedGames.Read(game, (status, data) => OnSavedGameDataRead(game, status, data));
    }

    static void OnSavedGameDataRead(ISnapshot game, ServiceStatus status, byte[] data)
    {
        // The status is tested first, so the bytes of a failed read are not parsed. Unreadable
        // bytes become BadData and take the same exit as a failed read.
        if (status == ServiceStatus.Success && SetAsideIfUnreadable(game, data))
        {
            status = ServiceStatus.BadData;
        }

        if (status != ServiceStatus.Success)
        {
            Fail("Cloud data not read", $"Status: {status}");
            return;
        }

        DebugSync("Cloud data read");
        // Has to come before SaveProgress, which commits the record that this call replaces and
        // merges. An empty new snapshot reads as zeros, so its first commit carries the local
        // progress.
        CloudProgressData.SyncProgressData(data);
        DebugSync("Cloud and local data synced");
        SaveProgress(game);
    }

    // Only the newest chain commits: an older one would write over a version that it has not read.
    static void SaveProgress(ISnapshot game)
    {
        bool isOpen = game == openedGame && game.IsOpen;
        if (isOpen)
        {
            SaveGame(game, CloudProgressData.GetCurrentByteData());
        }
        else
        {
            Fail("Synced data not committed", $"Game not null: {openedGame != null}, Game opened: {isOpen}");
        }
    }

    static void SaveGame(ISnapshot game, byte[] data)
    {
        DebugSync("Committing synced data...");
        SavedGames.Commit(game, GetSavedGameMetadataUpdate(), data, OnSavedGameWritten);
    }

    static void OnSavedGameWritten(ServiceStatus status)
    {
        if (status != ServiceStatus.Success)
        {
            Fail("Synced data not committed", $"Status: {status}");
            return;
        }

        DebugSync("Synced data committed");
        CloudProgress.OnSyncEnded(true);
    }

    /// <summary>The description, which is all of the metadata that ever changes.</summary>
    static string GetSavedGameMetadataUpdate()
    {
        var device = OnlineServices.Current.Device;
        return $"Updated on {device.ModelName} at {device.Now:G}";
    }

    /// <summary>
    /// Parses only to see whether it throws, and discards the result. Empty bytes parse as a new
    /// record, so a snapshot just created is not set aside.
    /// </summary>
    static bool SetAsideIfUnreadable(ISnapshot game, byte[] data)
    {
        try
        {
            CloudProgressData.GetProgressData(data);
            return false;
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"The snapshot {SnapshotName} cannot be read and is set aside: {error.Message}");
            SavedGames.SetAside(game);
            return true;
        }
    }

    /// <summary>
    /// OnSyncEnded clears IsProgressSyncing. A failing step that skipped this would leave
    /// CloudProgress ignoring later sync triggers until the connection drops or the session stops.
    /// </summary>
    static void Fail(string text, string logText)
    {
        DebugSync(text, logText);
        CloudProgress.OnSyncEnded(false);
    }

    static void DebugAccount(string text, string logText = "") => SRHelper.Debug("Cloud Progress", "Account", text, logText);

    static void DebugSync(string text, string logText = "") => SRHelper.Debug("Cloud Progress", "Data Sync", text, logText);
}
