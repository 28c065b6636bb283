namespace Kobbler.Engine;

/// <summary>An entity that a <see cref="Framing"/> keeps in sight.</summary>
public sealed class CameraTarget(Entity entity)
{
    public Entity Entity { get; } = entity;

    /// <summary>Its weight along each axis, from 0 to 1.</summary>
    public Vector2 Influence { get; set; }

    /// <summary>Added to the entity's position.</summary>
    public Vector2 Offset { get; set; }
}
