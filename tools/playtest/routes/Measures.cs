/*
 * Reads numbers from the ball and from objects for the formulas of a route. OfBall looks a name up
 * once and returns a function to call later, or null for an unknown name, which Formula reports as
 * an error. Of tries a fixed list of measures first and then searches the components by
 * reflection, so a number or flag they keep can be read too. Flags come out as 1 or 0.
 */
using System.Reflection;

namespace Kobbler.Playtest;

/// <summary>What a route can read of the ball and of other objects.</summary>
static class Measures
{
    const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.IgnoreCase;

    public static Func<float>? OfBall(string measure) => measure switch
    {
        "x" or "y" or "vx" or "vy" or "speed" or "spin" or "health" => () => Ball.Exists ? Of(Ball.Entity, measure) : float.NaN,
        "landed" => () => Ball.IsGrounded ? 1 : 0,
        "falling" => () => !Ball.IsGrounded && Ball.Rise < 0 ? 1 : 0,
        "inverted" => () => Ball.Up < 0 ? 1 : 0,
        "steerable" => () => Ball.IsSteerable ? 1 : 0,
        "checkpoint" => () => CheckpointIndex.Current,
        "story" => () => TimeMode.IsActive ? 0 : 1,
        _ => null,
    };

    /// <summary>
    /// Names in this list hide a component's own member of the same name; a name found nowhere
    /// raises StuckException. The angle is brought within -180 to 180: 350 becomes -10.
    /// </summary>
    public static float Of(Entity entity, string measure) => measure switch
    {
        "x" => entity.Position.X,
        "y" => entity.Position.Y,
        "dx" => entity.Position.X - Ball.Position.X,
        "dy" => entity.Position.Y - Ball.Position.Y,
        "distance" => Vector2.Distance(entity.Position, Ball.Position),
        "vx" => Velocity(entity).X,
        "vy" => Velocity(entity).Y,
        "speed" => Velocity(entity).Length(),
        "angle" => MathF.IEEERemainder(entity.Rotation, 360),
        "spin" => entity.FindInParents<Body>()?.AngularVelocity ?? 0,
        _ => Member(entity, measure),
    };

    public static Vector2 Velocity(Entity entity) => entity.FindInParents<Body>()?.VelocityAt(entity.Position) ?? Vector2.Zero;

    /// <summary>The number or flag that a component keeps under a name, public or not; null if it has none.</summary>
    public static object? Member(Component component, string name)
    {
        // Climbs the base types one by one, because reflection on a derived type does not list the
        // private members of its bases.
        for (Type? type = component.GetType(); type is not null; type = type.BaseType)
        {
            object? value = type.GetProperties(AnyMember).FirstOrDefault(IsNamed)?.GetValue(component)
                ?? type.GetFields(AnyMember).FirstOrDefault(IsNamed)?.GetValue(component);
            // Anything else, such as a string, is passed over and the base type is tried.
            if (value is bool or int or float or double or Enum)
            {
                return value;
            }
        }

        return null;

        bool IsNamed(MemberInfo member) => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase);
    }

    // The parent is asked last, since a name may have led to the moving part of a prefab.
    static float Member(Entity entity, string name) => Convert.ToSingle(entity.AllInChildren<Component>()
        .Concat(entity.Parent?.Components ?? [])
        .Select(component => Member(component, name))
        .FirstOrDefault(value => value is not null)
        ?? throw new StuckException($"{entity.Name} has no number or flag called '{name}'"));
}
