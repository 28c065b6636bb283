namespace Kobbler.Playtest;

/// <summary>Where a flight should bring the ball's centre, how that place moves, and how far off to either side still counts.</summary>
readonly record struct Target(Vector2 Position, Vector2 Velocity, float Leeway = 1.5f)
{
    public int Direction => Position.X < Ball.Position.X ? -1 : 1;

    /// <summary>How far it lies above the ball, against gravity.</summary>
    public float Height => (Position.Y - Ball.Position.Y) * Ball.Up;

    /// <summary>How far ahead of the ball's present place it will be, so many seconds from now.</summary>
    public float GapAfter(float seconds) => (Position.X + Velocity.X * seconds - Ball.Position.X) * Direction;

    /// <summary>At a given height; else on the object that the x names; else on the highest ground within a jump.</summary>
    public static Target Surface(Formula x, Formula? y, float highestY)
    {
        float at = Known(x);
        if (y is null && x.Anchor?.Entity is { } anchor)
        {
            return OnTopOf(anchor, at);
        }

        float surface = y is not null ? Known(y) : Ground.Below(new Vector2(at, highestY), 60)?.Point.Y
            ?? throw new StuckException($"no ground at x {at:0.#} is low enough to land on; to try anyway, give a y");
        Vector2 velocity = new(x.Anchor?.Entity is { } a ? Measures.Velocity(a).X : 0, 0);
        return new Target(new Vector2(at, surface + Ball.Up * Ball.Radius), velocity);
    }

    public static Target OnTopOf(Entity entity, float x)
    {
        Rect bounds = Ground.BoundsOf(entity);
        float top = Ball.Up > 0 ? bounds.Top : bounds.Bottom;
        float surface = Ground.Below(new Vector2(x, top + Ball.Up * 0.1f), bounds.Height + 0.2f, only: entity)?.Point.Y ?? top;
        float leeway = MathF.Min(bounds.Width / 2 + 0.4f, 2);
        return new Target(new Vector2(x, surface + Ball.Up * Ball.Radius), Measures.Velocity(entity), leeway);
    }

    public static float Known(Formula formula) =>
        float.IsFinite(formula.Value) ? formula.Value : throw new StuckException("what it steers by is not there");
}
