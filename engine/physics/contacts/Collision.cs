using System.Runtime.InteropServices;

namespace Kobbler.Engine;

/// <summary>Two colliders touching, as one of them sees it. The object is reused: do not keep it beyond the callback.</summary>
public sealed class Collision
{
    internal Collision()
    {
    }

    /// <summary>The collider on the receiver's side.</summary>
    public Collider Collider { get; internal set; } = null!;

    public Collider Other { get; internal set; } = null!;

    /// <summary>The entity of the other body, or of the other collider if it has none.</summary>
    public Entity OtherEntity => Other.Body?.Entity ?? Other.Entity;

    /// <summary>False while one is passing through a one-way collider.</summary>
    public bool Enabled { get; internal set; }

    /// <summary>The other's velocity less this one's, just before they first met.</summary>
    public Vector2 RelativeVelocity { get; internal set; }

    /// <summary>At least one point, except on exit.</summary>
    public ReadOnlySpan<ContactPoint> Contacts => CollectionsMarshal.AsSpan(Points);

    internal List<ContactPoint> Points { get; } = [];
}
