namespace Kobbler.Game;

/// <summary>Hangs a chain of slats between two points, with a hand rope above it.</summary>
public sealed class RopeBridge : Component
{
    const float SlatLength = 0.8f;
    const float RailHeight = 1.05f;

    [Authored] Vector2 from;
    [Authored] Vector2 to;

    /// <summary>How far the middle hangs below the straight line, as a share of the span.</summary>
    [Authored] float sag = 0.06f;
    [Authored] Prefab slat = null!;
    [Authored] Prefab post = null!;

    protected override void OnCreate()
    {
        int count = Math.Max(2, (int)MathF.Round(Vector2.Distance(from, to) / SlatLength));
        var rail = Get<Line>().Through;
        rail.Add(post.Spawn(from, Entity).Child("Knot"));
        Body? previous = null;
        for (int i = 0; i < count; i++)
        {
            previous = AddSlat(PointAt((float)i / count), PointAt((i + 1f) / count), previous);
            var knot = previous.Entity.Child("Knot");
            knot.Position = previous.Entity.Position + new Vector2(0, RailHeight);
            rail.Add(knot);
        }

        previous!.Entity.Add(new HingeJoint { Anchor = previous.Entity.ToLocal(to) });
        rail.Add(post.Spawn(to, Entity).Child("Knot"));
    }

    Vector2 PointAt(float part) => Vector2.Lerp(from, to, part) - new Vector2(0, 4 * part * (1 - part) * sag * Vector2.Distance(from, to));

    Body AddSlat(Vector2 start, Vector2 end, Body? previous)
    {
        var entity = slat.Spawn((start + end) / 2, Entity, copy => copy.Rotation = (end - start).Angle());
        entity.Add(new HingeJoint { Anchor = entity.ToLocal(start), Connected = previous });
        return entity.Get<Body>();
    }
}
