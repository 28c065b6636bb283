namespace Kobbler.Game;

/// <summary>Hangs a chain of slats between two points, with a hand rope above it.</summary>
public sealed class RopeBridge : Component
{
    const float SlatLength = 0.8f;
    const float RailHeight = 1.05f;

    /// <summary>The most torque a knot's friction holds against, well short of what a ball's weight puts on it.</summary>
    const float KnotFriction = 1;

    [Authored] Vector2 from;
    [Authored] Vector2 to;

    /// <summary>How far the middle hangs below the straight line, as a share of the span.</summary>
    [Authored] float sag = 0.06f;
    [Authored] Prefab slat = null!;
    [Authored] Prefab post = null!;

    readonly List<Body> slats = [];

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

        previous!.Entity.Add(Knot(previous.Entity.ToLocal(to), null));
        rail.Add(post.Spawn(to, Entity).Child("Knot"));
    }

    // Built close to the shape it hangs in, the chain starts asleep: left awake, the solver never quite stills it.
    protected override void OnStart() => Body.Sleep(slats);

    // A motor held at rest is friction in the knot, so that a bridge's sway dies down sooner.
    static HingeJoint Knot(Vector2 anchor, Body? connected) =>
        new() { Anchor = anchor, Connected = connected, UseMotor = true, MaxMotorForce = KnotFriction };

    Vector2 PointAt(float part) => Vector2.Lerp(from, to, part) - new Vector2(0, 4 * part * (1 - part) * sag * Vector2.Distance(from, to));

    Body AddSlat(Vector2 start, Vector2 end, Body? previous)
    {
        var entity = slat.Spawn((start + end) / 2, Entity, copy => copy.Rotation = (end - start).Angle());
        entity.Add(Knot(entity.ToLocal(start), previous));
        slats.Add(entity.Get<Body>());
        return slats[^1];
    }
}
