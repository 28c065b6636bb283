namespace Kobbler.Game;

/// <summary>The story's medals, which are earned by score.</summary>
public sealed class MedalsManager : Component
{
    static readonly MedalShelf shelf = new(SavedValues.GetLevelMedal, SavedValues.SetLevelMedal);

    public static event Action<int> GoldMedalsImprovedInVolume = _ => { };

    /// <summary>The medal that the current attempt has reached so far.</summary>
    public static int CurrentLevelMedalReceived { get; set; }

    public static int GetLevelMedal(int levelIndex) => shelf.Get(levelIndex);

    public static void SetLevelMedal(int levelIndex, int levelMedal) => shelf.Set(levelIndex, levelMedal);

    /// <summary>Stores the attempt's medal if it beats the stored one, and says whether it did.</summary>
    public static bool ImproveCurrentLevelMedal()
    {
        bool improved = shelf.Improve(LevelIndex.Current, CurrentLevelMedalReceived);
        if (improved && CurrentLevelMedalReceived == MedalShelf.Gold)
        {
            GoldMedalsImprovedInVolume(LevelIndex.CurrentVolume);
        }

        return improved;
    }

    public static void ResetAllMedals() => shelf.Clear();

    /// <summary>The gold medals of the levels before the open one, counted afresh because either may have moved.</summary>
    public static int GetOpenedGoldMedals() => shelf.CountGold(Enumerable.Range(1, LevelIndex.Open - 1));

    public static int GoldMedalsToUnlockVolume(int volume) => volume switch
    {
        2 => RemoteSettings.GoldMedalsToUnlockVolume2,
        3 => RemoteSettings.GoldMedalsToUnlockVolume3,
        4 => RemoteSettings.GoldMedalsToUnlockVolume4,
        5 => RemoteSettings.GoldMedalsToUnlockVolume5,
        _ => 0,
    };

    public static int GetGoldMedalsInVolume(int volume) => shelf.CountGold(LevelIndex.InVolume(volume));

    public static int GetMinLevelWithoutGoldMedal() => shelf.FirstWithoutGold();

    protected override void OnCreate() => MedalsWidget.CurrentLevelMedalReceived += medal => CurrentLevelMedalReceived = medal;
}
