namespace Kobbler.Game;

/// <summary>Leaves its alien one shot when an attempt resumes on the way home.</summary>
public sealed class Level54AlienBoxHealth : Component
{
    protected override void OnCreate()
    {
        if (CheckpointIndex.Current == 3)
        {
            Get<CharacterHealth>().Health = 1;
        }
    }
}
