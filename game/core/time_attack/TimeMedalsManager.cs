namespace Kobbler.Game;

/// <summary>Time attack's medals, which are earned by speed.</summary>
public sealed class TimeMedalsManager : Component
{
    static readonly MedalShelf shelf = new(SavedValues.GetLevelTimeMedal, SavedValues.SetLevelTimeMedal);

    public static event Action<int> GoldTimeMedalsImprovedInVolume = _ => { };

    /// <summary>The medal that the current run still holds.</summary>
    public static int CurrentLevelTimeMedalReceived { get; private set; }

    public static int GetLevelTimeMedal(int levelIndex) => shelf.Get(levelIndex);

    public static void SetLevelTimeMedal(int levelIndex, int levelTimeMedal) => shelf.Set(levelIndex, levelTimeMedal);

    /// <summary>Stores the run's medal if it beats the stored one, and says whether it did.</summary>
    public static bool ImproveCurrentLevelTimeMedal()
    {
        bool improved = shelf.Improve(LevelIndex.Current, CurrentLevelTimeMedalReceived);
        if (improved && CurrentLevelTimeMedalReceived == MedalShelf.Gold)
        {
            GoldTimeMedalsImprovedInVolume(LevelIndex.CurrentVolume);
        }

        return improved;
    }

    public static void ResetAllTimeMedals() => shelf.Clear();

    public static int GetMinLevelWithoutGoldTimeMedal() => shelf.FirstWithoutGold();

    public static int GetGoldTimeMedalsInVolume(int volume) => shelf.CountGold(LevelIndex.InVolume(volume));

    protected override void OnCreate() => TimeMode.TimeMedalUpdated += medal => CurrentLevelTimeMedalReceived = medal;
}
