namespace Kobbler.Engine;

/// <summary>An entity that plays a <see cref="FilmRole"/>. Its pose depends on nothing but the time.</summary>
sealed class FilmActor
{
    readonly FilmRole role;
    readonly Entity carrier;
    readonly Puppet pose;
    readonly Puppet look;
    readonly Art? sheet;
    readonly ClipPlayer? gestures;
    readonly FilmActor[] children;

    public FilmActor(FilmRole role, Entity entity)
    {
        this.role = role;
        children = [.. role.Children.Select(child => new FilmActor(child, Find(child, entity)))];
        carrier = role.Gestures.Length > 0 ? Carry(entity) : entity;
        gestures = role.Gestures.Length > 0 ? entity.Find<ClipPlayer>() ?? entity.Add<ClipPlayer>() : null;
        (pose, look) = (new Puppet(carrier), new Puppet(entity));

        // A bare name is a group of the file that the keys name first, or of the one that the entity shows at rest.
        IEnumerable<string> pictures = role.Look.Art?.Values ?? [];
        sheet = pictures.FirstOrDefault(name => name.Contains('/')) is { } first
            ? role.Look.Resolve(first, null)
            : entity.Find<IPicture>()?.Art;
        foreach (string picture in pictures)
        {
            role.Look.Resolve(picture, sheet);
        }

        if (role.Gestures.All(cue => cue.Value.Sheet is null))
        {
            gestures?.Sheet ??= sheet;
        }
    }

    public void Act(float time)
    {
        pose.Pose(role.Pose, time, sheet);
        look.Pose(role.Look, time, sheet);
        Gesture(time);
        foreach (FilmActor child in children)
        {
            child.Act(time);
        }

        if (role.From > 0 || float.IsFinite(role.Until))
        {
            carrier.Active = time >= role.From && time < role.Until;
        }
    }

    static Entity Find(FilmRole role, Entity parent) =>
        parent.FindChild(role.Name.TrimStart('/')) ?? throw role.Source.Error($"{parent.Name} has no part '{role.Name[1..]}'");

    /// <summary>Hands the entity's pose to a new parent, so that a gesture adds to the keyed motion and does not replace it.</summary>
    static Entity Carry(Entity entity)
    {
        var carrier = new Entity($"{entity.Name}Carrier", entity.Parent)
        {
            LocalPosition = entity.LocalPosition,
            LocalRotation = entity.LocalRotation,
            LocalScale = entity.LocalScale,
        };
        entity.SetParent(carrier, keepWorldPose: false);
        (entity.LocalPosition, entity.LocalRotation, entity.LocalScale) = (Vector2.Zero, 0, Vector2.One);
        return carrier;
    }

    void Gesture(float time)
    {
        int index = role.Gestures.Length - 1;
        while (index >= 0 && role.Gestures[index].Time > time)
        {
            index--;
        }

        if (gestures is null || index < 0)
        {
            return;
        }

        (float start, Clip clip) = role.Gestures[index];
        if (gestures.Clip != clip)
        {
            gestures.Play(clip, speed: 0);
        }

        gestures.Time = time - start;
    }
}
