/*
 * Answers questions about the surroundings by casting rays among the ball's obstacles. Below,
 * EndsAhead and IsWallAhead all end in Cast, which decides whose colliders count and gives null
 * when none does. BoundsOf casts nothing and measures an entity's colliders directly.
 */
namespace Kobbler.Playtest;

/// <summary>Looks at what the ball could land on or run into.</summary>
static class Ground
{
    static readonly RayHit[] hits = new RayHit[16];

    /// <summary>The first surface beneath a point, the way that gravity pulls.</summary>
    public static RayHit? Below(Vector2 point, float depth, Entity? only = null) => Cast(point, new Vector2(0, -Ball.Up), depth, only);

    public static bool EndsAhead(int direction)
    {
        // The faster the ball goes, the further ahead it looks: 0.15 at rest, 0.55 at speed 5.
        // Moving the other way counts as rest.
        float ahead = 0.15f + 0.08f * MathF.Max(Ball.Velocity.X * direction, 0);
        return Below(Ball.Position + new Vector2(direction * ahead, Ball.Up * 0.6f), Ball.Radius + 2) is null;
    }

    public static bool IsWallAhead(int direction)
    {
        float ahead = Ball.Radius + 0.3f + 0.3f * MathF.Max(Ball.Velocity.X * direction, 0);
        return Cast(Ball.Position, new Vector2(direction, 0), ahead, null) is { } hit && MathF.Abs(hit.Normal.X) > 0.85f;
    }

    /// <summary>What its solid colliders span; for something with none, its own position.</summary>
    public static Rect BoundsOf(Entity entity) => entity.AllInChildren<Collider>()
        .Where(collider => collider.IsRunning && !collider.IsTrigger)
        .Select(collider => collider.Bounds)
        .DefaultIfEmpty(Rect.Around(entity.Position, Vector2.Zero))
        .Aggregate((all, next) => all.Union(next));

    static RayHit? Cast(Vector2 origin, Vector2 direction, float distance, Entity? only)
    {
        foreach (RayHit hit in hits.AsSpan(0, Physics.Raycast(origin, direction, distance, hits, Ball.Obstacles)))
        {
            Entity owner = hit.Collider.Entity;
            // Without 'only', the ball's own colliders and enemies are looked through. With it,
            // nothing but that entity and its descendants counts, even if it is an enemy.
            if (only is null ? !IsWithin(owner, Ball.Entity) && !Tag.IsEnemy(owner) : IsWithin(owner, only))
            {
                return hit;
            }
        }

        return null;
    }

    static bool IsWithin(Entity? entity, Entity ancestor) =>
        entity is not null && (entity == ancestor || IsWithin(entity.Parent, ancestor));
}
