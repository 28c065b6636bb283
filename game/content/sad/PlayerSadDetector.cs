namespace Kobbler.Game;

/// <summary>Makes the ball sad, once, when the level can no longer be finished: the hint to start again.</summary>
public abstract class PlayerSadDetector : Component
{
    bool isSad;

    protected abstract bool IsHopeless { get; }

    protected override void OnStep() => Check();

    protected void Check()
    {
        if (!isSad && IsHopeless)
        {
            PlayerBall.SendPlayerSadEvent();
            isSad = true;
        }
    }
}
