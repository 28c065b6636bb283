namespace Kobbler.Game;

/// <summary>Where a fresh attempt begins.</summary>
public sealed class StartPoint : Component
{
    /// <summary>Five radians a second, in degrees.</summary>
    const float StartAngularVelocity = 286.4789f;

    /// <summary>The ball's first spin, clockwise.</summary>
    [Authored] int startRotation;
    [Authored] PlayerPoints playerPoints = null!;

    public Entity GetPlayerPoint(int playerId) => playerPoints.GetPlayerPoint(playerId);

    public float GetStartAngularVelocity() => -startRotation * StartAngularVelocity;
}
