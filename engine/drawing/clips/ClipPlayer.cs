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
    /// Has the sprites of a clip's parts paint ahead the art that it will show, at their size and at the largest that it
    /// scales them to, so that the first play of it waits for no picture.
    /// </summary>
    public void Foresee(Clip clip)
    {
        foreach (ClipPart part in clip.Parts)
        {
            Entity? entity = part.Name == ClipPart.Self ? Entity : Entity.FindChild(part.Name);
            if (part.Art is null || entity?.Find<Sprite>() is not { } sprite)
            {
                continue;
            }

            float largest = part.Scale?.Values.Max(scale => MathF.Max(scale.X, scale.Y)) ?? 1;
            foreach (string name in part.Art.Values.Distinct())
            {
                if (part.Resolve(name, Sheet ?? clip.Sheet) is { } art)
                {
                    sprite.Foresee(art, 1);
                    if (largest > 1)
                    {
                        sprite.Foresee(art, largest);
                    }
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
