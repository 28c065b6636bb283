namespace Kobbler.Game;

/// <summary>Asks for a review after a finished volume: prepared as the boss level is left, shown in the level select.</summary>
public sealed class RateApp : Component
{
    public static bool IsInited => IsSupported && RateAppGooglePlay.IsInited;

    public static bool IsPrepared => IsSupported && RateAppGooglePlay.IsPrepared;

    static bool IsSupported => GameVersion.IsAndroidGooglePlayVersion && !GameVersion.HasTvScreen;

    public static void Prepare()
    {
        if (IsInited && !IsPrepared)
        {
            RateAppGooglePlay.Prepare();
        }
    }

    public static void Show()
    {
        if (IsInited)
        {
            RateAppGooglePlay.Show();
        }
    }

    protected override void OnStart()
    {
        if (IsSupported && !IsInited)
        {
            RateAppGooglePlay.Init();
        }
    }
}
