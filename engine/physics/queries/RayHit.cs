namespace Kobbler.Engine;

/// <summary>Where a ray first meets a collider. One that starts inside meets it at distance 0, facing back along the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
