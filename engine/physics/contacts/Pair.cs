using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Kobbler.Engine;

/// <summary>Two colliders, for as long as any of their pieces touch.</summary>
sealed class Pair
{
    /// <summary>How squarely, as a cosine, something must land on a one-way collider to be held.</summary>
    const float OneWayCosine = 0.5f;

    public Collision First { get; } = new();
    public Collision Second { get; } = new();
    public bool IsTrigger { get; private set; }
    public PairPhase Phase { get; set; }

    /// <summary>The latest step in which they touched.</summary>
    public int Step { get; set; }

    public void Begin(Collider first, Collider second, bool isTrigger)
    {
        IsTrigger = isTrigger;
        Phase = PairPhase.Enter;
        Begin(First, first, second);
        Begin(Second, second, first);
    }

    public void End()
    {
        Phase = PairPhase.Exit;
        ClearPoints();
        End(First);
        End(Second);
    }

    /// <summary>Lets go of the colliders, so that a spare pair does not keep a level that has been left.</summary>
    public void Forget()
    {
        First.Collider = First.Other = Second.Collider = Second.Other = null!;
    }

    public void ClearPoints()
    {
        First.Points.Clear();
        Second.Points.Clear();
    }

    public void AddPoints(Contact contact)
    {
        contact.GetWorldManifold(out var normal, out var points);
        Vector2 ontoSecond = contact.FixtureA.Tag == First.Collider ? normal.ToVector() : -normal.ToVector();
        for (int i = 0; i < contact.Manifold.PointCount; i++)
        {
            float impulse = contact.Manifold.Points[i].NormalImpulse;
            First.Points.Add(new ContactPoint(points[i].ToVector(), -ontoSecond, impulse));
            Second.Points.Add(new ContactPoint(points[i].ToVector(), ontoSecond, impulse));
        }
    }

    /// <summary>Settles, at the first touch and until they part, whether a one-way collider lets the other through.</summary>
    public void DecidePassage() => First.Enabled = Second.Enabled = IsHeld(First) && IsHeld(Second);

    static bool IsHeld(Collision side)
    {
        if (!side.Other.OneWay)
        {
            return true;
        }

        Vector2 up = Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitY, side.Other.Entity.Matrix));
        return Vector2.Dot(side.Points[0].Normal, up) > OneWayCosine;
    }

    static void Begin(Collision side, Collider own, Collider other)
    {
        side.Collider = own;
        side.Other = other;
        side.Enabled = true;
        side.RelativeVelocity = (other.Body?.VelocityBeforeStep ?? default) - (own.Body?.VelocityBeforeStep ?? default);
        own.Touches.Add(side);
    }

    void End(Collision side)
    {
        side.Collider.Touches.Remove(side);
        if (!IsTrigger)
        {
            // It may have been asleep on something that has just vanished.
            side.Collider.Body?.WakeUp();
        }
    }
}
