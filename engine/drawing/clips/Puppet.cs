/*
 * Puts one entity into a part's pose at a given time, and back again. The rest pose is read on
 * construction, so a puppet must be made before its entity is first posed; ClipPlayer keeps it by
 * name for later clips. Each pose is worked out from that rest, not from the last frame, so
 * repeated calls do not add up.
 */
namespace Kobbler.Engine;

/// <summary>An entity that a <see cref="ClipPlayer"/> moves, and how it was before any clip touched it.</summary>
sealed class Puppet(Entity entity)
{
    readonly IPicture? picture = entity.Find<IPicture>();
    readonly Vector2 position = entity.LocalPosition;
    readonly float rotation = entity.LocalRotation;
    readonly Vector2 scale = entity.LocalScale;
    readonly Art? art = entity.Find<IPicture>()?.Art;
    readonly float alpha = entity.Find<IPicture>()?.Alpha ?? 1;

    public void Pose(ClipPart part, float time, Art? sheet)
    {
        if (part.At?.Around(time) is { } at)
        {
            entity.LocalPosition = position + Vector2.Lerp(at.From, at.To, at.Part);
        }

        if (part.Angle?.Around(time) is { } angle)
        {
            entity.LocalRotation = rotation + Maths.Lerp(angle.From, angle.To, angle.Part);
        }

        if (part.Scale?.Around(time) is { } size)
        {
            // Multiplies where position and angle add: a rest of 2 keyed to 1.5 gives 3.
            entity.LocalScale = scale * Vector2.Lerp(size.From, size.To, size.Part);
        }

        if (part.Alpha?.Around(time) is { } fade)
        {
            // Replaces the alpha at rest, clamped because an ease such as OutBack overshoots.
            Picture(part).Alpha = Maths.Clamp01(Maths.Lerp(fade.From, fade.To, fade.Part));
        }

        if (part.Art != null)
        {
            // Pictures do not blend: the key last reached holds until the next.
            Picture(part).Art = part.Resolve(part.Art.Around(time).From, sheet);
        }
    }

    /// <summary>Undoes what the part keys, and leaves alone what others may have changed meanwhile.</summary>
    public void Rest(ClipPart part)
    {
        if (part.At != null)
        {
            entity.LocalPosition = position;
        }

        if (part.Angle != null)
        {
            entity.LocalRotation = rotation;
        }

        if (part.Scale != null)
        {
            entity.LocalScale = scale;
        }

        if (part.Alpha != null)
        {
            Picture(part).Alpha = alpha;
        }

        if (part.Art != null)
        {
            Picture(part).Art = art;
        }
    }

    /// <summary>
    /// An entity with no picture can still be moved, turned and scaled; only keying alpha or art
    /// fails.
    /// </summary>
    IPicture Picture(ClipPart part) => picture ?? throw part.Source.Error($"{entity} shows no picture");
}
