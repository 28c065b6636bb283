/*
 * Keeps a static list of taken objects, with running counts of the stars and enemies among them.
 * Both Take methods go through Record, which refuses a name that is already listed. After a loss,
 * ClearAfterCheckpoint trims the list and recounts; GetTakenScore sums whatever is left, so a
 * score restored from it is right only after the trim.
 */
namespace Kobbler.Game;

/// <summary>What the player took or destroyed in this level, by name, so that it stays gone when a checkpoint is resumed.</summary>
public static class TakenObjects
{
    static readonly List<TakenObjectInfo> takenObjectInfoList = [];

    public readonly record struct TakenObjectInfo(string objectName, string objectTag, int checkpointIndex, int objectScore);

    public static int LevelStars { get; set; }

    public static int LevelEnemies { get; set; }

    public static void TakeObject(BeforeCheckpointTakenEffect objectTakenEffect) =>
        Record(objectTakenEffect.Entity, objectTakenEffect.checkpointIndex);

    public static void TakeObjectForDestroy(BeforeCheckpointDestroyEffect objectDestroyEffect) =>
        Record(objectDestroyEffect.Entity, objectDestroyEffect.checkpointIndex);

    public static bool IsObjectTaken(string objectName) => takenObjectInfoList.Exists(info => info.objectName == objectName);

    public static int GetTakenScore() => takenObjectInfoList.Sum(info => info.objectScore);

    public static void ClearAll()
    {
        takenObjectInfoList.Clear();
        LevelStars = LevelEnemies = 0;
    }

    /// <summary>Gives back whatever lies beyond the checkpoint reached.</summary>
    public static void ClearAfterCheckpoint()
    {
        // An object of the current checkpoint itself is kept: with Current at 2, index 2 stays and
        // index 3 goes.
        takenObjectInfoList.RemoveAll(info => info.checkpointIndex > CheckpointIndex.Current);
        LevelStars = takenObjectInfoList.Count(info => Tag.IsStar(info.objectTag));
        LevelEnemies = takenObjectInfoList.Count(info => Tag.IsAchievementEnemy(info.objectTag));
    }

    public static void Log()
    {
        // The Engine prefix is needed because this class's own Log method hides the logger's name.
        Engine.Log.Info($"There are {takenObjectInfoList.Count} taken objects.");
        foreach (TakenObjectInfo info in takenObjectInfoList)
        {
            Engine.Log.Info($"    {info.checkpointIndex} {info.objectName}");
        }
    }

    static void Record(Entity entity, int checkpointIndex)
    {
        // The name is the only key, so two objects that share one count as a single object, and
        // the second adds no star, enemy or score.
        if (IsObjectTaken(entity.Name))
        {
            Engine.Log.Info($"Object {entity.Name} is already taken or has not unique name!");
            return;
        }

        takenObjectInfoList.Add(new(entity.Name, entity.Tag, checkpointIndex, entity.Find<ObjectScore>()?.Score ?? 0));
        LevelStars += Tag.IsStar(entity.Tag) ? 1 : 0;
        LevelEnemies += Tag.IsAchievementEnemy(entity.Tag) ? 1 : 0;
    }
}
