namespace Kobbler.Engine;

/// <summary>A range to pick from. In content files: [least, most], or one number.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static Spread Read(Node node) => new(node.As<Vector2>().X, node.As<Vector2>().Y);

    public float At(float part) => Maths.Lerp(Least, Most, part);
}
