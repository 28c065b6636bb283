namespace Kobbler.Game;

/// <summary>
/// Either side of a meeting between the ball and an enemy. The direction is +1 when the other is on the left; the health
/// and the tag are the other's.
/// </summary>
public interface ICharacterKick
{
    bool IsKickAllowed();

    /// <summary>Asked of the enemy: does it win against a ball at this height in the world?</summary>
    bool IsEnemyKick(float playerHeight);

    /// <summary>This character won.</summary>
    void ApplyKick(int kickDirection, int kickHealth, string kickTag);

    /// <summary>This character lost.</summary>
    void ApplyWasKicked(int kickDirection, int kickHealth, string kickTag);
}
