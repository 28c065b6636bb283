namespace Kobbler.Engine;

/// <summary>The running tweens, and the usual ones for an entity's pose. Each starts from the pose that it finds.</summary>
public static class Tweens
{
    static readonly List<Tween> running = [];

    public static Tween MoveTo(this Entity entity, Vector2 position, float duration) =>
        Tween.To(entity, () => entity.Position, position, duration, value => entity.Position = value);

    public static Tween MoveLocalTo(this Entity entity, Vector2 position, float duration) =>
        Tween.To(entity, () => entity.LocalPosition, position, duration, value => entity.LocalPosition = value);

    /// <summary>Turns by the plain difference of the local angles, so 720 is two full turns.</summary>
    public static Tween RotateTo(this Entity entity, float angle, float duration) =>
        Tween.To(entity, () => entity.LocalRotation, angle, duration, value => entity.LocalRotation = value);

    public static Tween ScaleTo(this Entity entity, Vector2 scale, float duration) =>
        Tween.To(entity, () => entity.LocalScale, scale, duration, value => entity.LocalScale = value);

    public static Tween ScaleTo(this Entity entity, float scale, float duration) => entity.ScaleTo(new Vector2(scale), duration);

    public static Tween PunchPosition(this Entity entity, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(entity, () => entity.LocalPosition, value => entity.LocalPosition = value, punch, duration, vibrato, elasticity);

    public static Tween PunchScale(this Entity entity, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(entity, () => entity.LocalScale, value => entity.LocalScale = value, punch, duration, vibrato, elasticity);

    /// <summary>
    /// Knocks a value aside and lets it swing back to rest, <paramref name="vibrato"/> swings a second;
    /// <paramref name="elasticity"/>, from 0 to 1, is how far it swings out on the other side.
    /// </summary>
    public static Tween Punch(Entity? owner, Func<Vector2> get, Action<Vector2> set, Vector2 punch, float duration, int vibrato, float elasticity)
    {
        Vector2? rest = null;
        int swings = Math.Max(2, (int)(vibrato * duration));
        return new Tween(owner, duration, part =>
        {
            float swing = MathF.Sin(part * swings * MathF.PI) * Math.Min(1, (1 - part) / (1 - 0.5f / swings));
            set((rest ??= get()) + punch * (swing < 0 ? swing * elasticity : swing));
        }).Eased(Ease.Linear);
    }

    /// <summary>Moves at an even pace along straight lines through points of the world.</summary>
    public static Tween MoveAlong(this Entity entity, IEnumerable<Vector2> waypoints, float duration) =>
        Follow(entity, duration, start => [start, .. waypoints]);

    /// <summary>Moves at an even pace along a cubic curve, which is cut into <paramref name="pieces"/> straight ones.</summary>
    public static Tween MoveAlongCurve(this Entity entity, Vector2 control1, Vector2 control2, Vector2 end, float duration, int pieces = 24) =>
        Follow(entity, duration, start => [.. Enumerable.Range(0, pieces + 1).Select(i => Outline.Cubic(start, control1, control2, end, (float)i / pieces))]);

    /// <summary>Stops every tween that the entity owns, where it is or at its end.</summary>
    public static void StopTweens(this Entity entity, bool complete = false)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].BelongsTo(entity) && !running[i].IsInSequence)
            {
                if (complete)
                {
                    running[i].Complete();
                }

                running[i].Stop();
            }
        }
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Advance()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (!running[i].IsInSequence)
            {
                running[i].Advance();
            }
        }

        running.RemoveAll(static tween => !tween.IsRunning || tween.IsInSequence);
    }

    static Tween Follow(Entity entity, float duration, Func<Vector2, Vector2[]> pathFrom)
    {
        Curve? x = null, y = null;
        float length = 0;
        return new Tween(entity, duration, part =>
        {
            if (x is null || y is null)
            {
                var path = pathFrom(entity.Position);
                float[] covered = [.. path.Select((point, i) => length += Vector2.Distance(point, path[Math.Max(0, i - 1)]))];
                x = new Curve([.. path.Select((point, i) => new Vector2(covered[i], point.X))]);
                y = new Curve([.. path.Select((point, i) => new Vector2(covered[i], point.Y))]);
            }

            entity.Position = new Vector2(x.Evaluate(part * length), y.Evaluate(part * length));
        });
    }
}
