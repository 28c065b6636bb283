namespace Kobbler.Engine;

/// <summary>A rigid body.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    public float AngularVelocity { get; set; }
}
