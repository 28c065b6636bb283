namespace Kobbler.Tests;

/// <summary>An enemy that only notes how each meeting with the ball went.</summary>
public sealed class SparringBox : Component, ICharacterKick
{
    public List<string> Results { get; } = [];

    public bool IsKickAllowed() => true;

    public bool IsEnemyKick(float playerHeight) => playerHeight < Entity.Position.Y + PlayerBall.BodyRadius;

    public void ApplyKick(int kickDirection, int kickHealth, string kickTag) => Results.Add("won");

    public void ApplyWasKicked(int kickDirection, int kickHealth, string kickTag) => Results.Add("lost");
}
