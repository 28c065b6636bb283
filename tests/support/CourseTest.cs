namespace Kobbler.Tests;

/// <summary>For tests of a few objects on a flat course.</summary>
public abstract class CourseTest : GameTest
{
    protected static PlayerBall Ball => PlayerBalls.AlivePlayerBall(1)!;

    /// <summary>A level with its floor at y 0 from x -10 to 60, the start at the origin, and these lines of objects.</summary>
    protected static string Course(string objects) => $$"""
        use: WindmillDowns
        bounds: [-10, -8, 60, 14]
        heights: [[0, 2], [60, 2]]
        ground: [M -12 -10 V 0 H 62 V -10 Z]
        objects:
        - { use: Start }
        {{objects}}
        """;
}
