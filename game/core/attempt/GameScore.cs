namespace Kobbler.Game;

/// <summary>The score taken in the current attempt.</summary>
public static class GameScore
{
    /// <summary>Score was taken in play. Restoring or resetting the score raises nothing.</summary>
    public static event Action TakenScoreUpdated = () => { };

    public static int TakenScore
    {
        get;
        set
        {
            field = value;
            SRDebugTakenAndTotalScore();
        }
    }

    public static void TakeScore(int objectScore)
    {
        TakenScore += objectScore;
        TakenScoreUpdated();
    }

    /// <summary>Goes back to the score of the objects that stay taken after a loss.</summary>
    public static void SetTakenScore() => TakenScore = TakenObjects.GetTakenScore();

    public static void SetTakenScoreManually(int score) => TakenScore = score;

    public static void ResetScore()
    {
        TakenScore = 0;
        SRDebugResetScore();
    }

    public static void TakeTotalScoreForDebug()
    {
        int before = TakenScore;
        TakenScore = LevelScore.TotalScore;
        if (TakenScore > before)
        {
            TakenScoreUpdated();
        }
    }

    public static void SRDebugTakenAndTotalScore()
    {
        if (DeveloperMode.Enabled)
        {
            SRHelper.DebugNotLog("Score", "Taken / Total", TimeMode.IsActive ? "" : $"{TakenScore} / {LevelScore.TotalScore}");
        }
    }

    public static void SRDebugResetScore() => SRHelper.DebugNotLog("Score", "Taken / Total", "");
}
