namespace Kobbler.Game;

/// <summary>Clanks once if the ball meets a plank's passenger before it has touched the plank.</summary>
public sealed class EnemyOnChainPlankSound : Component
{
    [Authored] BodyCollision? plankBodyCollision;
    BodyCollision bodyCollision = null!;
    bool soundPlayed;

    protected override void OnCreate() => bodyCollision = Get<BodyCollision>();

    protected override void OnStep()
    {
        if (soundPlayed || plankBodyCollision is null)
        {
            return;
        }

        soundPlayed = plankBodyCollision.playerCollision || bodyCollision.playerCollision;
        if (soundPlayed && !plankBodyCollision.playerCollision)
        {
            Audio.Play("chain");
        }
    }
}
