/*
 * Tallies jumps per player in a static counter, which carries them over from one attempt to the
 * next, and judges them when the level is passed.
 */
namespace Kobbler.Game;

/// <summary>This level's part of achievement 46: passed with five jumps at most.</summary>
public sealed class AchievementPassLevelsWithCondition46 : PassChecker
{
    const int MostJumps = 5;

    [Authored] int level;

    /// <summary>
    /// The player with more jumps decides: 5 and 3 earn the step, 6 and 0 don't.
    /// </summary>
    protected override bool IsEarned => Math.Max(Jumps[1], Jumps[2]) <= MostJumps;

    static PerPlayer<int> Jumps => AchievementPassLevelsWithCondition46JumpsCounter.playerJumps;

    protected override void Report() => AchievementSaves.SetAchievementForLevelStep(46, level);

    protected override void OnLevelStarted()
    {
        // Resuming from a checkpoint keeps the tally, so jumps made before it still count.
        if (CheckpointIndex.Current == 0)
        {
            Jumps[1] = Jumps[2] = 0;
        }
    }

    protected override void OnEnable()
    {
        // The base subscribes to the start and pass events, without which nothing would be reset
        // or judged.
        base.OnEnable();
        PlayerJump.PlayerJumped += OnPlayerJumped;
        PlayerJump.PlayerDoubleJumped += OnPlayerJumped;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PlayerJump.PlayerJumped -= OnPlayerJumped;
        PlayerJump.PlayerDoubleJumped -= OnPlayerJumped;
    }

    void OnPlayerJumped(int playerId) => Jumps[playerId]++;
}
