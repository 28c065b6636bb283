namespace Kobbler.Game;

/// <summary>The content of the cloud snapshot, and the merge of two versions of it.</summary>
public static class CloudProgressData
{
    static ProgressData currentProgressData = GetNewProgressData();

    public static ProgressData GetNewProgressData() => new();

    /// <exception cref="InvalidDataException">The bytes are neither empty nor a record.</exception>
    public static ProgressData GetProgressData(byte[] bytes) => ProgressDataJson.Read(bytes);

    public static byte[] GetByteData(ProgressData data) => ProgressDataJson.Write(data);

    public static byte[] GetCurrentByteData() => GetByteData(currentProgressData);

    /// <summary>Makes the bytes the current record, and reconciles that with the local progress.</summary>
    public static void SyncProgressData(byte[] bytes)
    {
        currentProgressData = GetProgressData(bytes);
        CloudProgressDataSync.SyncProgress(currentProgressData);
    }

    /// <summary>The better of each value of two versions.</summary>
    public static byte[] GetResolvedByteData(byte[] original, byte[] unmerged)
    {
        var a = GetProgressData(original);
        var b = GetProgressData(unmerged);
        a.CurrentLevel = Math.Max(a.CurrentLevel, b.CurrentLevel);
        for (int i = 0; i < LevelIndex.Max; i++)
        {
            a.Levels[i] = Math.Max(a.Levels[i], b.Levels[i]);
            a.TimeLevels[i] = Math.Max(a.TimeLevels[i], b.TimeLevels[i]);
            a.LeaderboardTimes[i] = BetterTime(a.LeaderboardTimes[i], b.LeaderboardTimes[i]);
        }

        a.TotalStars = Math.Max(a.TotalStars, b.TotalStars);
        a.TotalEnemies = Math.Max(a.TotalEnemies, b.TotalEnemies);
        return GetByteData(a);
    }

    /// <summary>A second or less stands for no time.</summary>
    public static bool IsTime(float seconds) => seconds > 1;

    static float BetterTime(float a, float b) => (IsTime(a), IsTime(b)) switch
    {
        (true, true) => MathF.Min(a, b),
        (true, false) => a,
        (false, true) => b,
        _ => 0,
    };

    /// <summary>A player's progress. In each array, level 1 is at index 0.</summary>
    public sealed class ProgressData
    {
        /// <summary>The open level; 76 when all are passed.</summary>
        public int CurrentLevel { get; set; }

        public int[] Levels { get; } = new int[LevelIndex.Max];

        public int[] TimeLevels { get; } = new int[LevelIndex.Max];

        public float[] LeaderboardTimes { get; } = new float[LevelIndex.Max];

        public int TotalStars { get; set; }

        public int TotalEnemies { get; set; }
    }
}
