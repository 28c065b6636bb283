namespace Kobbler.Game;

/// <summary>Where each player's ball appears.</summary>
public sealed class PlayerPoints : Component
{
    [Authored] Entity[] playerPoints = null!;

    public Entity GetPlayerPoint(int playerId) => playerPoints[PlayerInput.InputId(playerId)];
}
