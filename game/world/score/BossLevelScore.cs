namespace Kobbler.Game;

/// <summary>Gives a resumed boss fight the score of the phases already won.</summary>
public sealed class BossLevelScore : Component
{
    [Authored] int takenScoreCheckpoint1;
    [Authored] int takenScoreCheckpoint2;

    protected override void OnCreate() => GameScore.SetTakenScoreManually(CheckpointIndex.Current switch
    {
        1 => takenScoreCheckpoint1,
        2 => takenScoreCheckpoint2,
        _ => 0,
    });
}
