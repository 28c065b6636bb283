namespace Kobbler.Game;

/// <summary>The ball grows out of this point and flies to its player point.</summary>
public sealed class TeleportStartPoint : Component
{
    [Authored] PlayerPoints playerPoints = null!;

    public Entity GetPlayerPoint(int playerId) => playerPoints.GetPlayerPoint(playerId);
}
