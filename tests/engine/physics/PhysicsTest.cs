/*
 * Builds the scene text shared by the physics tests, wrapping each given string in braces as one
 * more entity beside the ground.
 */
namespace Kobbler.Tests;

/// <summary>A stepped world with level ground at height 0.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// The ground is two closed outlines that meet at x = 0, so a body crossing there tests the
    /// seam.
    /// </summary>
    protected static void Stage(params string[] objects) => Load($$"""
        WorldStepper: {}
        objects:
          - { name: Ground, EdgeCollider: { outlines: [M -50 -5 V 0 H 0 V -5 Z, M 0 -5 V 0 H 50 V -5 Z] } }
        {{string.Concat(objects.Select(entity => $"  - {{ {entity} }}\n"))}}
        """);

    protected static Body BodyOf(string name) => Named(name).Get<Body>();
}
