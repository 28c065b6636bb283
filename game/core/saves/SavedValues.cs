/*
 * Gives typed access to one key-value store. Open must come before other use: it may replace the
 * in-memory store, and whatever was set in that one isn't carried over. Getters read a key with a
 * default for when it is missing, and setters go through Put, which changes the store and then
 * normally saves. Code that writes many keys passes a flag to hold the save back and calls Save
 * once at the end. Limits on the numbers are mostly kept by callers such as LevelIndex,
 * LivesManager and MedalShelf.
 */
using System.Globalization;

namespace Kobbler.Game;

/// <summary>Everything that the game remembers. The keys are the saved format: never rename one. A setter saves at once.</summary>
public static partial class SavedValues
{
    /// <summary>The achievements that are earned a level at a time, with those levels.</summary>
    static readonly (int Achievement, int[] Levels)[] AchievementLevels =
    [
        (39, [10, 27]),
        (40, [33, 34, 36]),
        (41, [15, 30, 45]),
        (43, [4, 41]),
        (44, [6, 12, 25]),
        (46, [10, 24, 42]),
        (48, [6, 28]),
        (49, [8, 19, 34]),
    ];

    /// <summary>Only in memory until <see cref="Open"/>.</summary>
    internal static Preferences Store { get; private set; } = new();

    /// <summary>
    /// Stored as given. LevelIndex.Open limits it to 1 to 76 on reading and writing, 76 meaning
    /// that all 75 levels are passed.
    /// </summary>
    public static int OpenLevelIndex
    {
        get => Store.Get("OpenLevelIndex", 1);
        set => Put("OpenLevelIndex", value);
    }

    public static int HighlightedMaxTimeVolumeUnlocked
    {
        get => Store.Get("HighlightedMaxTimeVolumeUnlocked", 0);
        set => Put("HighlightedMaxTimeVolumeUnlocked", value);
    }

    public static int CloudOfferLevelsCounter
    {
        get => Store.Get("CloudOfferLevelsCounter", 0);
        set => Put("CloudOfferLevelsCounter", value);
    }

    public static int TotalStars
    {
        get => Store.Get("TotalStars", 0);
        set => Put("TotalStars", value);
    }

    public static int TotalEnemies
    {
        get => Store.Get("TotalEnemies", 0);
        set => Put("TotalEnemies", value);
    }

    /// <summary>
    /// Stored as given; LivesManager.Lives limits it to between 0 and the full amount both ways.
    /// </summary>
    public static int Lives
    {
        get => Store.Get("Lives", LivesManager.FullLives);
        set => Put("Lives", value);
    }

    public static bool MusicEnabled
    {
        get => Store.Get("MusicEnabled", true);
        set => Put("MusicEnabled", value);
    }

    public static bool SoundEnabled
    {
        get => Store.Get("SoundEnabled", true);
        set => Put("SoundEnabled", value);
    }

    public static bool CloudOfferedOnce
    {
        get => Store.Get("CloudOfferedOnce", false);
        set => Put("CloudOfferedOnce", value);
    }

    public static bool InvertedControl
    {
        get => Store.Get("InvertedControl", false);
        set => Put("InvertedControl", value);
    }

    public static bool DeveloperMode
    {
        get => Store.Get("DeveloperMode", false);
        set => Put("DeveloperMode", value);
    }

    /// <summary>The code of the language that the player chose; empty until they do.</summary>
    public static string Language
    {
        get => Store.Get("Language", "");
        set => Put("Language", value);
    }

    public static string AgeRank
    {
        get => Store.Get("AgeRank", "Unknown");
        set => Put("AgeRank", value);
    }

    public static DateTime LivesRecoveryMoment
    {
        // The text carries no time zone and is read as UTC, so only a UTC time comes back
        // unchanged. Fractions of a second are lost. A missing or malformed text gives the current
        // moment, which moves on with each read.
        get => DateTime.TryParseExact(
            Store.Get("LivesRecoveryMoment", ""),
            LivesManager.DateTimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out DateTime moment) ? moment : LivesManager.CurrentMoment;
        set => Put("LivesRecoveryMoment", value.ToString(LivesManager.DateTimeFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>Opens the store, before anything reads a value, and fills its gaps from the earlier edition's file.</summary>
    public static void Open()
    {
        // Without a path the store stays in memory, and the import below still fills it.
        if (Host.DataPath("progress.dat") is { } path)
        {
            Store = new Preferences(new EncryptedFile(path, Host.Settings.PassPhrase, Host.Options.Disk));
        }

        ParseSavedValues();
    }

    public static void Close() => Store.Dispose();

    public static void Save() => Store.Save();

    /// <summary>Returns when every save so far has reached the disk or failed; false if the last one failed.</summary>
    public static bool WaitForDisk() => Store.WaitForDisk();

    public static int GetLevelMedal(int levelIndex) => Store.Get(MedalKey(levelIndex), 0);

    /// <summary>
    /// MedalShelf keeps the medal within 0 to 3 before it gets here. Its Clear passes false for the
    /// 75 levels and then saves once.
    /// </summary>
    public static void SetLevelMedal(int levelIndex, int levelMedal, bool save) => Put(MedalKey(levelIndex), levelMedal, save);

    public static int GetLevelTimeMedal(int levelIndex) => Store.Get(TimeMedalKey(levelIndex), 0);

    public static void SetLevelTimeMedal(int levelIndex, int levelTimeMedal, bool save) =>
        Put(TimeMedalKey(levelIndex), levelTimeMedal, save);

    /// <summary>The best time in seconds. A level without one is given the time that its time medal stands for.</summary>
    public static float GetLevelTime(int level)
    {
        // This read can write: the first call for a level without a time stores one and saves, so
        // later calls return the same number even if the time medal changes.
        if (!Store.Has(TimeKey(level)))
        {
            SetLevelTime(level, LeaderboardTimeAttack.GetLevelTimeFromMedal(level), save: true);
        }

        return Store.Get(TimeKey(level), 75f);
    }

    /// <summary>
    /// Rounds to the millisecond: 12.34567 becomes 12345.67, then 12346, then 12.346. It doesn't
    /// compare with the stored time, so a caller that wants to keep the best must check first.
    /// </summary>
    public static void SetLevelTime(int level, float time, bool save) => Put(TimeKey(level), MathF.Round(time * 1000) / 1000, save);

    /// <summary>
    /// One flag for each volume, as in "IntroVideoWatched3"; false until something stores it.
    /// </summary>
    public static bool IsIntroVideoWatched(int volumeIndex) => Store.Get($"IntroVideoWatched{volumeIndex}", false);

    public static void SetIntroVideoWatched(int volumeIndex, bool watched) => Put($"IntroVideoWatched{volumeIndex}", watched);

    public static bool IsBossVideoWatched(int volumeIndex) => Store.Get($"BossVideoWatched{volumeIndex}", false);

    public static void SetBossVideoWatched(int volumeIndex, bool watched) => Put($"BossVideoWatched{volumeIndex}", watched);

    public static int GetSkinIndex(int playerId) => Store.Get(SkinIndexKey(playerId), 1);

    public static void SetSkinIndex(int playerId, int skinIndex) => Put(SkinIndexKey(playerId), skinIndex);

    /// <summary>
    /// The import writes no key for skin 1, so this gives false for it unless SetSkinUnlocked has
    /// stored one.
    /// </summary>
    public static bool GetSkinUnlocked(int skinIndex) => Store.Get(SkinUnlockedKey(skinIndex), false);

    public static void SetSkinUnlocked(int skinIndex, bool skinUnlocked) => Put(SkinUnlockedKey(skinIndex), skinUnlocked);

    public static bool GetAchievementForLevel(int achievement, int level) => Store.Get(AchievementKey(achievement, level), false);

    /// <summary>
    /// The flag is the reverse of the save argument used by the medal and time setters: true here
    /// means don't save.
    /// </summary>
    public static void SetAchievementForLevel(int achievement, int level, bool value, bool withoutSave = false) =>
        Put(AchievementKey(achievement, level), value, !withoutSave);

    public static void ResetAllAchievementsForLevels()
    {
        // Clears the 21 pairs in the table one by one without saving; the single Save below writes
        // them together.
        foreach ((int achievement, int level) in AchievementParts())
        {
            SetAchievementForLevel(achievement, level, false, withoutSave: true);
        }

        Save();
    }

    /// <summary>
    /// Flattens the table into pairs: (39, 10), (39, 27), (40, 33) and so on. The import and the
    /// reset both walk it, so a level added to the table is covered by both.
    /// </summary>
    static IEnumerable<(int Achievement, int Level)> AchievementParts() =>
        AchievementLevels.SelectMany(entry => entry.Levels, (entry, level) => (entry.Achievement, level));

    /// <summary>
    /// Pads to two digits, so level 7 is "LevelMedal07". The time and time medal keys do the same.
    /// </summary>
    static string MedalKey(int level) => $"LevelMedal{level:d2}";

    static string TimeMedalKey(int level) => $"LevelTimeMedal{level:d2}";

    static string TimeKey(int level) => $"LevelTime{level:d2}";

    static string SkinIndexKey(int playerId) => $"SkinIndex{playerId}";

    static string SkinUnlockedKey(int skin) => $"SkinUnlocked{skin}";

    /// <summary>
    /// Not padded, unlike the level keys above: achievement 48 on level 6 is
    /// "Achievement48ForLevel6".
    /// </summary>
    static string AchievementKey(int achievement, int level) => $"Achievement{achievement}ForLevel{level}";

    /// <summary>
    /// With save false the change is only in the store, and the caller has to call Save when its
    /// batch is done.
    /// </summary>
    static void Put(string key, object value, bool save = true)
    {
        Store.Set(key, value);
        if (save)
        {
            Save();
        }
    }
}
