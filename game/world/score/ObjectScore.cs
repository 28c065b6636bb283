/*
 * Announces its worth through ObjectAdded when created, for LevelScore to sum, and pays it to
 * GameScore on being sent OnScoreTaken, even where addToLevelScore keeps it out of the total.
 */
namespace Kobbler.Game;

/// <summary>What taking or defeating its object is worth.</summary>
public sealed class ObjectScore : Component
{
    [Authored] int objectScore;
    [Authored] bool addToLevelScore = true;

    public static event Action<int> ObjectAdded = _ => { };

    public int Score => objectScore;

    public static void OnScoreTaken(Entity taken) => taken.Send("OnScoreTaken");

    public void OnScoreTaken() => GameScore.TakeScore(objectScore);

    protected override void OnCreate()
    {
        if (addToLevelScore)
        {
            ObjectAdded(objectScore);
        }
    }
}
