namespace Kobbler.Game;

/// <summary>Starts its balk the other way for a ball that resumes just before it, and so arrives sooner.</summary>
public sealed class Level54MoveBalk : Component
{
    protected override void OnCreate()
    {
        if (CheckpointIndex.Current == 1)
        {
            Get<MoveBalk>().SwitchStartMove();
        }
    }
}
