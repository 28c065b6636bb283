/*
 * Keeps one music track and the effects started so far. FilmPlayer calls BeginShot as a shot comes
 * on, then Advance in that same pass, which lifts new music from volume 0.
 */
namespace Kobbler.Engine;

/// <summary>A film's music and effects. They heed its own volume alone, since the game may be paused and muted behind it.</summary>
sealed class FilmSound
{
    readonly List<(Sound Sound, float Volume)> playing = [];
    Track? music;
    int nextCue;

    public void BeginShot(FilmShot shot)
    {
        nextCue = 0;
        // A shot that names no music lets the running track play on across the cut.
        if (shot.ChangesMusic)
        {
            music?.Stop();
            music = shot.Music is { } recording ? Track.Play(recording, loop: true, volume: 0) : null;
        }
    }

    public void Advance(FilmShot shot, Entity set, float time, float volume, float musicShare)
    {
        // Stops at the first cue not yet due, so the cues must be in order of time. Those passed
        // at volume 0 are skipped for good.
        for (; nextCue < shot.Sounds.Length && shot.Sounds[nextCue].Time <= time; nextCue++)
        {
            (string group, float own) = shot.Sounds[nextCue].Value;
            if (volume > 0)
            {
                playing.Add((Audio.PlayApart(group, own * volume, loopOwner: set), own));
            }
        }

        music?.Volume = volume * musicShare;
        foreach ((Sound sound, float own) in playing)
        {
            sound.Volume = own * volume;
        }
    }

    public void Stop()
    {
        music?.Stop();
        music = null;
        playing.ForEach(each => each.Sound.FadeOut(0.2f));
        playing.Clear();
    }
}
