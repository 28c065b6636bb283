namespace Kobbler.Game;

/// <summary>How levels and volumes are numbered, which level is being played and how far the player has come.</summary>
public static class LevelIndex
{
    public const int Max = 75;
    public const int MaxVolume = 5;
    public const int LevelsInVolume = Max / MaxVolume;

    public static int Current
    {
        get;
        set => field = Math.Clamp(value, 1, Max);
    } = 1;

    /// <summary>The first level not yet passed; one more than <see cref="Max"/> when all are.</summary>
    public static int Open
    {
        get => Math.Clamp(SavedValues.OpenLevelIndex, 1, Max + 1);
        set => SavedValues.OpenLevelIndex = Math.Clamp(value, 1, Max + 1);
    }

    public static bool CurrentIsBoss => IsBoss(Current);

    public static bool CurrentIsBossButNotLast => CurrentIsBoss && Current != Max;

    public static bool CurrentOrNextIsBoss => CurrentIsBoss || IsBoss(Current + 1);

    public static bool CurrentIsVolumeFirst => Current % LevelsInVolume == 1;

    public static int CurrentVolume => LevelToVolume(Current);

    public static int OpenVolume => LevelToVolume(Open);

    public static IEnumerable<int> All => Enumerable.Range(1, Max);

    public static bool IsBoss(int level) => level % LevelsInVolume == 0;

    public static int LevelToVolume(int level) => (int)MathF.Ceiling(level / (float)LevelsInVolume);

    public static int FirstInVolume(int volume) => (volume - 1) * LevelsInVolume + 1;

    public static IEnumerable<int> InVolume(int volume) => Enumerable.Range(FirstInVolume(volume), LevelsInVolume);

    /// <summary>Chooses the level on which the level select opens: the first that still lacks its gold.</summary>
    public static void SetCurrentLevelFromMenu() =>
        Current = TimeMode.IsActive
            ? TimeMedalsManager.GetMinLevelWithoutGoldTimeMedal()
            : MedalsManager.GetMinLevelWithoutGoldMedal();
}
