namespace Kobbler.Engine;

/// <summary>A surface. Two that meet have the geometric mean of their frictions and the greater bounciness.</summary>
public sealed class PhysicsMaterial
{
    public static readonly PhysicsMaterial Default = new();

    public string Name { get; init; } = "";
    public float Friction { get; init; } = 0.6f;
    public float Bounciness { get; init; }
}
