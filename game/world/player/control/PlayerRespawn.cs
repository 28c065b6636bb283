namespace Kobbler.Game;

/// <summary>Marks a place where the ball appears, and takes away the stand-in that shows it to the level's author.</summary>
public sealed class PlayerRespawn : Component
{
    protected override void OnCreate()
    {
        Entity.Find<Sprite>()?.Remove();
        Entity.Find<Collider>()?.Remove();
    }
}
