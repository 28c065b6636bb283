namespace Kobbler.Game;

/// <summary>A doodle that appears on the rock, as a hint to start again, once the plank is lost.</summary>
public sealed class Level2Background2 : Component
{
    [Authored] Entity plankObject = null!;

    bool done;

    protected override void OnUpdate()
    {
        if (!done && !plankObject.IsAlive && PlayerBalls.AliveCount > 0)
        {
            Get<Sprite>().Enabled = true;
            Audio.Play("reset");
            done = true;
        }
    }
}
