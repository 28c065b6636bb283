namespace Kobbler.Game;

/// <summary>Gives a level its own gravity, undoing any flip left over from the one before.</summary>
[Order(Order.Managers)]
public sealed class LevelGravity : Component
{
    public float GravityY { get; set; } = -20;

    protected override void OnCreate() => Physics.Gravity = new Vector2(0, GravityY);
}
