namespace Kobbler.Engine;

/// <summary>The few sums that the standard library lacks. Angles are degrees, anticlockwise from +x.</summary>
public static class Maths
{
    /// <summary>Degrees times this are radians.</summary>
    public const float Radians = MathF.PI / 180;

    /// <summary>Radians times this are degrees.</summary>
    public const float Degrees = 57.29578f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Not clamped.</summary>
    public static float Lerp(float from, float to, float part) => from + (to - from) * part;

    /// <summary>How far <paramref name="value"/> lies between the two, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float most) => Math.Abs(to - from) <= most ? to : from + Math.Sign(to - from) * most;

    /// <summary>The remainder, from 0 up to <paramref name="length"/>, also of a negative value.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, from -180 up to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static Vector2 Direction(float angle) => new(MathF.Cos(angle * Radians), MathF.Sin(angle * Radians));

    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * Degrees;

    public static Vector2 Rotated(this Vector2 vector, float angle) => Vector2.Transform(vector, Matrix3x2.CreateRotation(angle * Radians));

    /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : default;

    public static Vector2 Limited(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;
}
