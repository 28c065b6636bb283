namespace Kobbler.Game;

/// <summary>One stored medal for each level, from 0 (none) to 3 (gold). The story and time attack have a shelf each.</summary>
sealed class MedalShelf(Func<int, int> read, Action<int, int, bool> write)
{
    public const int Gold = 3;

    public int Get(int level) => Math.Clamp(read(level), 0, Gold);

    public void Set(int level, int medal) => write(level, Math.Clamp(medal, 0, Gold), true);

    public bool Improve(int level, int medal)
    {
        bool better = medal > Get(level);
        if (better)
        {
            Set(level, medal);
        }

        return better;
    }

    public void Clear()
    {
        foreach (int level in LevelIndex.All)
        {
            write(level, 0, false);
        }

        SavedValues.Save();
    }

    public int CountGold(IEnumerable<int> levels) => levels.Count(level => Get(level) == Gold);

    public int FirstWithoutGold() => LevelIndex.All.FirstOrDefault(level => Get(level) < Gold, LevelIndex.Max);
}
