using Kobbler.Playtest;

namespace Kobbler.Tests;

/// <summary>A playtest rig on a level of the test's own, which starts at the origin.</summary>
public abstract class RigTest : EngineTest
{
    private protected static Rig Build(string ground, string objects, string routes, int number = 2, float gravity = -20)
    {
        string yaml = $$"""
            use: Level
            gravity: {{gravity}}
            bounds: [-10, -12, 140, 20]
            heights: 2
            objects: [{ use: Ground, outlines: [{{ground}}] }, { use: Start, at: [0, 0] }, {{objects}}]
            """;
        return new Rig(new Level(number, () => Load(yaml), new RouteBook("fixture.routes", routes)));
    }
}
