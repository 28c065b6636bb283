namespace Kobbler.Engine;

/// <summary>Plays clips on its entity and on named entities below it. A clip's events are sent to its entity.</summary>
public sealed class ClipPlayer : Component
{
    readonly Dictionary<string, Puppet> puppets = [];
    float time;
    int nextEvent;

    /// <summary>Counts plays and jumps, by which an event is seen to have changed what is playing.</summary>
    int take;

    /// <summary>Plays from the first frame, unless something else has been played by then.</summary>
    [Authored] Clip? play;

    /// <summary>Starts the authored clip anywhere, so that neighbours do not move as one.</summary>
    [Authored] bool staggered;

    /// <summary>The clip that is playing, or that played last.</summary>
    public Clip? Clip { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>0 holds the clip where it is, to be scrubbed by <see cref="Time"/>.</summary>
    public float Speed { get; set; } = 1;

    public bool RealTime { get; set; }

    /// <summary>The file whose groups the clips name, in place of their own sheet.</summary>
    public Art? Sheet { get; set; }

    /// <summary>Seconds into the clip. Setting it poses the parts at once and sends none of the events passed over.</summary>
    public float Time
    {
        get => time;
        set
        {
            if (Clip != null)
            {
                take++;
                time = Clip.Loops && Clip.Length > 0 ? Maths.Wrap(value, Clip.Length) : Math.Clamp(value, 0, Clip.Length);
                nextEvent = 0;
                while (nextEvent < Clip.Events.Length && Clip.Events[nextEvent].Time < time)
                {
                    nextEvent++;
                }

                Pose(Clip);
            }
        }
    }

    /// <summary><see cref="Time"/> as a share of the clip's length.</summary>
    public float NormalizedTime
    {
        get => Clip is { Length: > 0 } ? time / Clip.Length : 0;
        set => Time = value * (Clip?.Length ?? 0);
    }

    /// <summary>Starts a clip from its beginning, after putting back what the last one had changed.</summary>
    public void Play(Clip clip, float speed = 1)
    {
        foreach (ClipPart part in Clip?.Parts ?? [])
        {
            PuppetFor(part).Rest(part);
        }

        (Clip, Speed, IsPlaying) = (clip, speed, true);
        Time = 0;
    }

    /// <summary>
    /// Has the sprites that a clip, and the clips that follow it, touch paint ahead what they will show: the art that they
    /// give them, or else what they show already, at every size from the least to the most that they and the parts above
    /// them scale them to. Then the first play of them waits for no picture.
    /// </summary>
    public void Foresee(Clip clip) => Foresee([clip]);

    /// <summary>
    /// Foresees each clip that it may play, as <see cref="Foresee(Clip)"/> does, and what its sprites show at sizes up to
    /// <paramref name="swell"/> times larger, for an entity that code scales as well, such as a ball that squashes.
    /// </summary>
    public void Foresee(IEnumerable<Clip> clips, float swell = 1)
    {
        HashSet<Clip> seen = [];
        foreach (Clip first in clips)
        {
            for (Clip? clip = first; clip is not null && seen.Add(clip); clip = clip.Next)
            {
                ForeseeOne(clip, swell);
            }
        }
    }

    void ForeseeOne(Clip clip, float swell)
    {
        // Most clips only move, turn or fade their parts, and show nothing new.
        if (swell == 1 && !Array.Exists(clip.Parts, part => part.Art is not null || part.Scale is not null))
        {
            return;
        }

        Art? sheet = Sheet ?? clip.Sheet;

        // What it brings along is brought now, to show nothing until the clip poses it.
        foreach (ClipPart part in clip.Parts)
        {
            if (part.Art is not null && part.Name != ClipPart.Self && Entity.FindChild(part.Name) is null)
            {
                _ = PuppetFor(part);
            }
        }

        foreach (Sprite sprite in Entity.AllInChildren<Sprite>())
        {
            (float least, float most) = (1f, swell);
            ClipPart? own = null;
            foreach (ClipPart part in clip.Parts)
            {
                Entity? entity = part.Name == ClipPart.Self ? Entity : Entity.FindChild(part.Name);
                own = entity == sprite.Entity ? part : own;
                if (part.Scale is { } scales && entity is not null && IsWithin(sprite.Entity, entity))
                {
                    (float small, float large) = Range(scales);
                    (least, most) = (least * small, most * large);
                }
            }

            IEnumerable<Art?> arts = own?.Art is { } keyed
                ? keyed.Values.Distinct().Select(name => own.Resolve(name, sheet))
                : least == 1 && most == 1 ? [] : sprite.Entity.Find<ClipPlayer>()?.Shown(sprite) ?? [sprite.Art];
            foreach (Art? art in arts)
            {
                if (art is not null)
                {
                    sprite.Foresee(art, least, most);
                }
            }
        }

        static bool IsWithin(Entity entity, Entity above) => entity == above || (entity.Parent is { } parent && IsWithin(parent, above));

        // The least and the most that a part is scaled to along its longer side. Scaled to nothing, it shows nothing, but on
        // the way it passes through every smaller size; the smallest are painted quickly where they are first drawn.
        static (float Least, float Most) Range(Keys<Vector2> scales)
        {
            float least = float.PositiveInfinity, most = 0;
            bool hidden = false;
            for (int i = 0; i < scales.Values.Count; i++)
            {
                float size = MathF.Max(scales.Values[i].X, scales.Values[i].Y);
                if (size > 0)
                {
                    (least, most) = (MathF.Min(least, size), MathF.Max(most, size));
                }
                else
                {
                    hidden = true;
                }
            }

            return most == 0 ? (1, 1) : (hidden ? MathF.Min(least, most / 8) : least, most);
        }
    }

    /// <summary>What a sprite of its own entity shows now and in the clip that it plays on its own, such as a loop of frames.</summary>
    IEnumerable<Art?> Shown(Sprite sprite)
    {
        Clip? clip = Clip ?? play;
        Art? sheet = Sheet ?? clip?.Sheet;
        IEnumerable<Art?> played = clip?.Parts.Where(part => part.Name == ClipPart.Self && part.Art is not null)
            .SelectMany(part => part.Art!.Values.Distinct().Select(name => part.Resolve(name, sheet))) ?? [];
        return played.Append(sprite.Art).Distinct();
    }

    /// <summary>Foresees what its entity is given to play.</summary>
    internal void ForeseeGiven() => Foresee(Given());

    /// <summary>The clips that the components of its entity are authored with, which are played on it: its own among them.</summary>
    IEnumerable<Clip> Given()
    {
        foreach (Component component in Entity.Components)
        {
            foreach (AuthoredMember member in AuthoredMember.Holding<Clip>(component.GetType()))
            {
                if (member.Get(component) is Clip clip)
                {
                    yield return clip;
                }
            }
        }
    }

    /// <summary>Leaves the parts as they are now.</summary>
    public void Stop()
    {
        take++;
        IsPlaying = false;
    }

    protected override void OnStart()
    {
        // Where there is a display, what its entity is given to play is painted ahead.
        if (Renderer.HasDisplay)
        {
            ForeseeGiven();
        }

        if (Clip == null && play != null)
        {
            Play(play, Speed);
            NormalizedTime = staggered ? Noise.At((int)(Entity.Position.X * 16), (int)(Entity.Position.Y * 16), 0) : 0;
        }
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Speed <= 0 || Clip is not { } clip)
        {
            return;
        }

        float wanted = time + Speed * (RealTime ? Clock.RealDelta : Clock.Delta);
        while (RunTo(clip, wanted) && wanted >= clip.Length)
        {
            if (clip.Loops && clip.Length > 0)
            {
                wanted -= clip.Length;
                nextEvent = 0;
                continue;
            }

            IsPlaying = false;
            if (clip.Next != null)
            {
                Play(clip.Next, Speed);
            }

            return;
        }
    }

    /// <summary>Goes on to a time, or to the end, and answers whether the events on the way left the clip playing.</summary>
    bool RunTo(Clip clip, float wanted)
    {
        int current = take;
        time = MathF.Min(wanted, clip.Length);
        Pose(clip);
        while (current == take && IsRunning && nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= time)
        {
            Entity.Send(clip.Events[nextEvent++].Method, requireReceiver: true);
        }

        return current == take && IsRunning;
    }

    void Pose(Clip clip)
    {
        foreach (ClipPart part in clip.Parts)
        {
            PuppetFor(part).Pose(part, time, Sheet ?? clip.Sheet);
        }
    }

    Puppet PuppetFor(ClipPart part)
    {
        if (!puppets.TryGetValue(part.Name, out Puppet? puppet))
        {
            puppets[part.Name] = puppet = new Puppet(part.Name == ClipPart.Self ? Entity : Entity.FindChild(part.Name) ?? Bring(part));
        }

        return puppet;
    }

    /// <summary>A part with art and no entity gets one, so that a prefab need not list every shard of its bursting.</summary>
    Entity Bring(ClipPart part)
    {
        if (part.Art == null)
        {
            throw part.Source.Error($"{Entity} has no child '{part.Name}'");
        }

        var child = new Entity(part.Name, Entity);
        child.Add(new Sprite { SortingOrder = part.Order });
        return child;
    }
}
