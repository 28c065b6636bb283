global using Native = nkast.Aether.Physics2D;

namespace Kobbler.Engine;

/// <summary>Converts between our vectors and the physics library's.</summary>
static class Aether
{
    public static Native.Common.Vector2 ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this Native.Common.Vector2 vector) => new(vector.X, vector.Y);
}
