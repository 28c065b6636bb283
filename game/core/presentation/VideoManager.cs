/*
 * Holds at most one film at a time, and the player's Film being non-null is what makes it current.
 * Preparing looks the film up, stores it with its placement and starts a delayed routine; playing
 * then sets the skip counters and starts the player. The film's own end and a skip seen in
 * OnUpdate both lead to OnVideoFinished, which marks it watched, shuts the iris, drops the film
 * and sends "VideoFinished". The static members act on the component through instance, so the ones
 * that touch the player need OnCreate to have run.
 */
namespace Kobbler.Game;

/// <summary>Prepares and plays the film that opens a volume and the one that follows its boss, and lets the player skip them.</summary>
public sealed class VideoManager : Component
{
    const int PressesToSkip = 5;
    const int PressesToSkipWatched = 3;

    static VideoManager instance = null!;

    FilmPlayer videoPlayer = null!;
    Routine? preparing;
    /// <summary>
    /// Only the placement is remembered, not the volume. The watched flags go by
    /// LevelIndex.CurrentVolume at the time they are read or written, so the current level should
    /// stay in the same volume from preparing to the end.
    /// </summary>
    Placement currentPlacement;
    /// <summary>
    /// Both counters run down to zero separately: with five needed, four taps and four key presses
    /// together don't skip.
    /// </summary>
    int clickCounter;
    int keyCounter;

    /// <summary>
    /// The member names are part of the film names that GetVideoClip asks for, so renaming one
    /// changes which film is looked up.
    /// </summary>
    public enum Placement
    {
        Intro,
        Boss,
    }

    public static bool HasCurrentVideo => instance.videoPlayer.Film != null;

    public static bool IsIntroVideoWatched => SavedValues.IsIntroVideoWatched(LevelIndex.CurrentVolume);

    public static bool IsBossVideoWatched => SavedValues.IsBossVideoWatched(LevelIndex.CurrentVolume);

    public static void PrepareIntroVideoWithDelay(float delay) =>
        instance.PrepareVideoClipWithDelay(LevelIndex.CurrentVolume, Placement.Intro, delay);

    public static void PrepareBossVideo() => instance.PrepareVideoClipWithDelay(LevelIndex.CurrentVolume, Placement.Boss, 0);

    public static void StopPrepareIntroVideo() => instance.StopPrepareVideoClip();

    public static void PlayCurrentVideo() => instance.PlayCurrentVideoClip();

    public static void SetIntroVideoWatched() => SavedValues.SetIntroVideoWatched(LevelIndex.CurrentVolume, true);

    public static void SetBossVideoWatched() => SavedValues.SetBossVideoWatched(LevelIndex.CurrentVolume, true);

    public static void ResetAllVideosWatched()
    {
        for (int volume = 1; volume <= LevelIndex.MaxVolume; volume++)
        {
            SavedValues.SetIntroVideoWatched(volume, false);
            SavedValues.SetBossVideoWatched(volume, false);
        }
    }

    public static void SetAudioPause(bool pause) => instance.videoPlayer.Muted = pause;

    public void PrepareVideoClipWithDelay(int volumeIndex, Placement placement, float delay)
    {
        string wanted = $"Video clip {placement} {volumeIndex}";
        Debug($"{wanted} is receiving.");
        Debug($"{wanted} is receiving..");
        Debug($"{wanted} is receiving...");
        // Looked up before anything is dropped, so a missing film leaves the present one and its
        // routine as they were.
        if (GetVideoClip(volumeIndex, placement) is not { } film)
        {
            Debug($"{wanted} wasn't received and won't be prepared");
            return;
        }

        Debug($"Video clip {film.Name} received and will be prepared after {delay} seconds");
        // Stops the earlier routine first; left running, it would call Prepare on the new film
        // after the old film's delay.
        Drop();
        videoPlayer.Film = film;
        currentPlacement = placement;
        preparing = Run(Prepare(film, delay));
    }

    public void StopPrepareVideoClip()
    {
        if (videoPlayer.Film is { } film)
        {
            Debug($"Video clip {film.Name} preparing is stopped");
            Drop();
        }
    }

    public void PlayCurrentVideoClip()
    {
        if (videoPlayer.Film is not { } film)
        {
            Debug("Video clip isn't played");
            return;
        }

        Debug($"Video clip {film.Name} is playing...");
        GameSettings.SetNeverSleepTimeout();
        // Filled afresh for each playing, because OnUpdate counts them down. A film already
        // watched takes three presses instead of five.
        clickCounter = keyCounter = IsVideoWatched() ? PressesToSkipWatched : PressesToSkip;
        // The film has a single volume, so it is silent only when music and sound are both off.
        videoPlayer.Volume = AudioManager.MusicEnabled || AudioManager.SoundEnabled ? 1 : 0;
        videoPlayer.Play();
    }

    /// <summary>Null for a film that is missing or has a mistake: the game goes on without it.</summary>
    public Film? GetVideoClip(int volumeIndex, Placement placement)
    {
        try
        {
            // Placement.Boss in volume 2 asks for "Boss2".
            return Host.Options.FindFilm($"{placement}{volumeIndex}");
        }
        catch (ContentException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    public bool IsVideoWatched() => currentPlacement == Placement.Boss ? IsBossVideoWatched : IsIntroVideoWatched;

    protected override void OnCreate()
    {
        instance = this;
        videoPlayer = Add<FilmPlayer>();
        videoPlayer.Prepared += () => Debug("prepareCompleted", "Event");
        videoPlayer.Started += () => Debug("started", "Event");
        videoPlayer.Failed += message => Debug($"errorReceived.message = {message}", "Event");
        videoPlayer.Ended += OnVideoFinished;
    }

    protected override void OnUpdate()
    {
        if (!videoPlayer.IsPlaying)
        {
            return;
        }

        for (int i = 0; i < Input.Pointers.Length; i++)
        {
            // Counts fingers lifted, not touches begun: two lifted in the same frame take off two.
            clickCounter -= Input.Pointers[i].Phase == PointerPhase.Up ? 1 : 0;
        }

        keyCounter -= InputSystem.SkipVideoButtonDown ? 1 : 0;
        // The cancel button skips at once, whatever the counters say.
        if (clickCounter <= 0 || keyCounter <= 0 || InputSystem.CancelButtonDown)
        {
            Debug(clickCounter <= 0 ? "Video player is skipped with screen tap" : "Video player is skipped with key down");
            OnVideoFinished();
        }
    }

    IEnumerable<Wait> Prepare(Film film, float delay)
    {
        // The film is already current during this wait, so HasCurrentVideo is true before
        // preparing has begun.
        yield return Wait.RealSeconds(delay);
        Debug($"Video clip {film.Name} is preparing...");
        videoPlayer.Prepare();
    }

    void OnVideoFinished()
    {
        Debug("loopPointReached", "Event");
        if (currentPlacement == Placement.Boss)
        {
            SetBossVideoWatched();
        }
        else
        {
            SetIntroVideoWatched();
        }

        // The iris shuts before the film goes, and the event comes last: its listeners find the
        // screen covered and no film current, and may prepare another.
        ScreenTransition.InstantlyHide();
        GameSettings.SetSystemSleepTimeout();
        Drop();
        GameManager.SendEvent("VideoFinished");
    }

    void Drop()
    {
        preparing?.Stop();
        videoPlayer.Film = null;
    }

    static void Debug(string text, string name = "Action") => SRHelper.DebugLog("VideoPlayer", name, text);
}
