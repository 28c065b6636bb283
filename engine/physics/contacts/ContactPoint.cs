namespace Kobbler.Engine;

/// <summary>Where two colliders touch, which way the other one pushes this one, and how hard it did in the step.</summary>
public readonly record struct ContactPoint(Vector2 Point, Vector2 Normal, float NormalImpulse);
