namespace Kobbler.Game;

/// <summary>Prepares and plays the film that opens a volume and the one that follows its boss.</summary>
public sealed class VideoManager : Component
{
    public static bool HasCurrentVideo => false;

    public static void PrepareIntroVideoWithDelay(float delay) { }

    public static void PrepareBossVideo() { }

    public static void StopPrepareIntroVideo() { }

    public static void PlayCurrentVideo() { }

    public static void ResetAllVideosWatched() { }

    public static void SetAudioPause(bool pause) { }
}
