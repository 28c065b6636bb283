namespace Kobbler.Engine;

/// <summary>Loops one playlist at a time: <c>audio/music/NAME.ogg</c>. The one before it fades away.</summary>
public static class Music
{
    const float FadeSeconds = 0.4f;

    static readonly List<(Track Track, Fader Fader)> tracks = [];

    /// <summary>A playlist started from its beginning.</summary>
    public static event Action<string> Started = _ => { };

    /// <summary>The playlist that is on, paused or not.</summary>
    public static string? Current { get; private set; }

    public static float Volume { get; set; } = 1;

    public static bool IsPaused { get; private set; }

    /// <summary>Whether a playlist that is heard, or fading away, is still being read: each opens on a worker as it starts.</summary>
    internal static bool IsOpening => tracks.Exists(static playing => playing.Track.IsOpening);

    /// <summary>Changes to a playlist. One that is already on plays on.</summary>
    public static void Play(string playlist)
    {
        if (playlist == Current)
        {
            return;
        }

        Stop();
        Current = playlist;
        tracks.Add((Track.Play($"audio/music/{playlist}.ogg", loop: true, IsPaused ? 0 : Volume), new Fader()));
        Started(playlist);
    }

    public static void Stop()
    {
        Current = null;
        foreach ((_, Fader fader) in tracks)
        {
            fader.MoveTo(0, IsPaused ? 0 : FadeSeconds);
        }
    }

    public static void Pause() => IsPaused = true;

    public static void Resume() => IsPaused = false;

    internal static void EndFrame()
    {
        for (int i = tracks.Count - 1; i >= 0; i--)
        {
            (Track track, Fader fader) = tracks[i];
            fader.Advance(Clock.RealDelta);
            track.Volume = Volume * fader.Value;
            track.Paused = IsPaused;
            if (fader.Value == 0)
            {
                track.Stop();
                tracks.RemoveAt(i);
            }
        }
    }
}
