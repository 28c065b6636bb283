namespace Kobbler.Tests;

/// <summary>How boxes on belts and jumping bosses right themselves.</summary>
public class EnemyTurnTests
{
    [Theory]
    [InlineData(90, 30, -30)]
    [InlineData(90, 45, -45)]
    [InlineData(90, 135, 45)]
    [InlineData(360, 180, -180)]
    [InlineData(360, -630, -90)]
    public void TheWayUprightIsTheShortOne(float step, float rotation, float turn) =>
        Assert.Equal(turn, Enemy.TurnToNearest(step, rotation));
}
