namespace Kobbler.Game;

/// <summary>Adds up all that can be scored in the level.</summary>
[Order(Order.Managers)]
public sealed class LevelScore : Component
{
    static LevelScore? instance;

    int totalScore;

    /// <summary>Raised once a load, before the first frame, when the total is complete.</summary>
    public static event Action TotalScoreInitialized = () => { };

    public static int TotalScore => instance?.totalScore ?? 0;

    protected override void OnCreate()
    {
        instance = this;
        ObjectScore.ObjectAdded += OnObjectAdded;
    }

    protected override void OnStart()
    {
        GameScore.SRDebugTakenAndTotalScore();
        TotalScoreInitialized();
    }

    protected override void OnDisable() => ObjectScore.ObjectAdded -= OnObjectAdded;

    void OnObjectAdded(int score) => totalScore += score;
}
