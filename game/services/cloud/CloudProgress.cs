namespace Kobbler.Game;

/// <summary>Signs the player in to the game service, and keeps the progress in step with its snapshot there.</summary>
public sealed class CloudProgress : Component
{
    /// <summary>Raised before the sync that follows it.</summary>
    public static event Action SignedIn = () => { };

    public static event Action NotSignedIn = () => { };

    public static event Action SignedOut = () => { };

    public static event Action ProgressSynced = () => { };

    public static event Action ProgressNotSynced = () => { };

    public static bool IsProgressSyncing { get; private set; }

    public static bool IsInited => GameVersion.IsAndroidGooglePlayVersion && CloudProgressGooglePlay.IsInited;

    public static bool IsSignedIn => IsInited && CloudProgressGooglePlay.IsSignedIn;

    /// <summary>Does nothing, and raises nothing, when there is no service or the player is signed in already.</summary>
    public static void SignIn(bool canAsk)
    {
        if (IsInited && !IsSignedIn)
        {
            CloudProgressGooglePlay.SignIn(canAsk);
        }
    }

    public static void SignOut()
    {
        if (IsSignedIn)
        {
            CloudProgressGooglePlay.SignOut();
            SignedOut();
        }
    }

    /// <summary>Ignored while signed out, offline or syncing; the next trigger tries again.</summary>
    public static void SyncProgress()
    {
        if (IsSignedIn && Internet.IsOn && !IsProgressSyncing)
        {
            IsProgressSyncing = true;
            CloudProgressGooglePlay.SyncProgress();
        }
    }

    public static void OnLocalProgressImproved() => SyncProgress();

    /// <summary>Signs out, so that the snapshot neither undoes the reset nor is touched by it.</summary>
    public static void OnResetGame()
    {
        SignOut();
        CloudOfferManager.OnResetGame();
        IsProgressSyncing = false;
    }

    internal static void OnSignInEnded(bool signedIn)
    {
        if (signedIn)
        {
            SignedIn();
            SyncProgress();
        }
        else
        {
            NotSignedIn();
        }
    }

    internal static void OnSyncEnded(bool synced)
    {
        IsProgressSyncing = false;
        (synced ? ProgressSynced : ProgressNotSynced)();
    }

    protected override void OnCreate()
    {
        Internet.SwitchedOn += SyncProgress;
        Session.Resumed += SyncProgress;

        // A sync that is cut off may never answer, and must not keep the next one from starting.
        Internet.SwitchedOff += () => IsProgressSyncing = false;
        Session.Stopped += () => IsProgressSyncing = false;
    }

    protected override void OnStart()
    {
        if (GameVersion.IsAndroidGooglePlayVersion)
        {
            CloudProgressGooglePlay.Init();
        }
    }
}
