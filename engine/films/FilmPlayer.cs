/*
 * Plays a film's shots in turn, each on a set that is built beforehand and destroyed once its time
 * is up. Play builds the sets unless Prepare has done so, updates then advance the shots by real
 * time, and Draw paints the current one as an overlay. They share the shot list, whose first entry
 * is the one on screen. Attempt empties that list on an exception, so a playing film that fails
 * ends as a finished one does, through Clear and Ended.
 */
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Plays a film over the whole view, in real time.</summary>
public sealed class FilmPlayer : Component
{
    const float MusicFadeOut = 0.8f;

    readonly FilmSound sound = new();
    readonly List<(FilmShot Shot, Entity Set, FilmActor Cast)> shots = [];
    Stage? stage;
    float shotTime;

    public event Action Prepared = () => { };

    public event Action Started = () => { };

    /// <summary>The film has a mistake, which is also logged. If it is played, it ends in its first frame.</summary>
    public event Action<string> Failed = _ => { };

    /// <summary>The film has run to its end.</summary>
    public event Action Ended = () => { };

    /// <summary>Setting it stops the film before it, without <see cref="Ended"/>.</summary>
    public Film? Film
    {
        get;
        set
        {
            // Even setting the same film again stops it and throws away sets that were prepared.
            Clear();
            field = value;
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the film.</summary>
    public float Time { get; private set; }

    public float Volume { get; set; } = 1;

    public bool Muted { get; set; }

    /// <summary>Builds the sets ahead of time. <see cref="Play"/> does so itself if need be.</summary>
    public void Prepare()
    {
        if (Film is null || stage is not null)
        {
            return;
        }

        // The stage stays set even if building fails, so Prepare does not try again until Clear
        // has run.
        stage = new Entity(Film.Name, Entity).Add<Stage>();
        if (Attempt(static player => player.BuildSets()))
        {
            Prepared();
        }
    }

    public void Play()
    {
        if (Film is null || IsPlaying)
        {
            return;
        }

        Prepare();
        (IsPlaying, Time, shotTime) = (true, 0, 0);
        Renderer.AddOverlay(Renderer.Film, Draw);
        // Zero seconds pose and switch on the first set now, so that the overlay has a picture
        // before the next update.
        Attempt(static player => player.Advance(0));
        Started();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        Attempt(static player => player.Advance(Clock.RealDelta));
        if (shots.Count == 0)
        {
            // Clear comes first, so that a listener to Ended finds the player idle and can call
            // Play again.
            Clear();
            Ended();
        }
    }

    protected override void OnDisable() => Clear();

    void BuildSets()
    {
        foreach (FilmShot shot in Film!.Shots)
        {
            var set = new Entity("Set", stage!.Entity) { Active = false };
            shots.Add((shot, set, new FilmActor(shot.Cast, Prefab.Read(shot.Cast.Description).Spawn(Vector2.Zero, set))));
            // Advance counts real seconds, so clips and particles must too, or they would part
            // from the film whenever game time is scaled.
            foreach (Component component in set.AllInChildren<Component>())
            {
                (component as ClipPlayer)?.RealTime = true;
                (component as Particles)?.RealTime = true;
            }
        }
    }

    void Advance(float seconds)
    {
        Time += seconds;
        shotTime += seconds;
        while (shots.Count > 0)
        {
            (FilmShot shot, Entity set, FilmActor cast) = shots[0];
            // The cast takes its pose before the set is switched on.
            cast.Act(shotTime);
            if (!set.Active)
            {
                set.Active = true;
                sound.BeginShot(shot);
            }

            // Seconds to the end of the whole film, not just of this shot. At 3 s into a 4 s shot
            // with a 2 s one to follow, 3 remain; once 0.4 remain, the music is at half its
            // volume.
            float remaining = -shotTime;
            for (int i = 0; i < shots.Count; i++)
            {
                remaining += shots[i].Shot.Length;
            }

            sound.Advance(shot, set, shotTime, Muted ? 0 : Volume, Maths.Clamp01(remaining / MusicFadeOut));
            if (shotTime < shot.Length)
            {
                return;
            }

            // The excess carries over: 2.05 s into a 2 s shot starts the next at 0.05 s. A long
            // frame may pass several shots, and each still begins, so its change of music is not
            // lost.
            shotTime -= shot.Length;
            shots.RemoveAt(0);
            set.DestroyNow();
        }
    }

    bool Attempt(Action<FilmPlayer> work)
    {
        try
        {
            work(this);
            return true;
        }
        catch (Exception mistake)
        {
            shots.Clear();
            Log.Error(mistake is ContentException ? mistake.Message : $"The film {Film?.Name} failed: {mistake}");
            Failed(mistake.Message);
            return false;
        }
    }

    void Clear()
    {
        IsPlaying = false;
        Renderer.RemoveOverlay(Draw);
        sound.Stop();
        shots.Clear();
        stage?.Entity.DestroyNow();
        stage = null;
    }

    void Draw(SKCanvas canvas)
    {
        if (shots.Count == 0)
        {
            canvas.DrawPaint(Paints.Fill(Paints.Ink));
            return;
        }

        FilmShot shot = shots[0].Shot;
        Rect screen = Camera.Main?.PixelRect ?? new Rect(Vector2.Zero, Screen.Size);
        Rect view = shot.TakeAt(shotTime).View(shotTime, screen.Width / screen.Height);
        float scale = screen.Width / view.Width;
        canvas.DrawPaint(Paints.Fill(shot.Background));
        canvas.Translate(screen.Center.X, screen.Center.Y);
        // Pixels per unit, with y flipped because the canvas counts downwards. A view 20 units
        // wide on 1920 pixels gives 96, and the view's centre lands on the screen's.
        canvas.Scale(scale, -scale);
        canvas.Translate(-view.Center.X, -view.Center.Y);
        stage!.Draw(canvas, view);
        if (shot.FadeAt(shotTime) is > 0 and float cover)
        {
            canvas.DrawPaint(Paints.Fill(shot.FadeColor with { A = cover }));
        }
    }
}
