/*
 * Hands Collider one circle shape, already scaled and placed on its body.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Kobbler.Engine;

/// <summary>A disc. It stays round however its entity is stretched.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 place)
    {
        // The longer transformed axis wins: stretched 2 by 3, a radius of 0.5 becomes 1.5.
        float scale = MathF.Max(new Vector2(place.M11, place.M12).Length(), new Vector2(place.M21, place.M22).Length());
        yield return new CircleShape(Radius * scale, 0) { Position = place.Translation.ToNative() };
    }
}
