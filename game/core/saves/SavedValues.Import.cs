/*
 * Copies values from the earlier edition's keys to the present ones through Fill, which leaves an
 * existing key alone, so progress made since isn't overwritten at the next start. Where the
 * earlier edition has no value, the parser's fallback is stored instead. Open calls
 * ParseSavedValues once the store is in place, and the steps only change the store until the final
 * save.
 */
namespace Kobbler.Game;

// The import from the earlier edition. It runs at every start and only ever fills keys that are missing.
public static partial class SavedValues
{
    /// <summary>
    /// Entry 0 belongs to skin 2. The seven entries reach skin 8, so raising
    /// PlayerSkins.NumberOfSkins beyond that needs another entry, or ParseSkins runs past the end.
    /// </summary>
    static readonly string[] EarlierSkinKeys = ["kblgold", "kblfoot", "kblbasket", "kblsocial", "kblblack", "kblberry", "kblcover"];

    // One save, at the end: the store then holds either none of the import or all of it.
    static void ParseSavedValues()
    {
        ParseProgress();
        ParseLevelMedals();
        ParseLevelTimeMedals();
        ParseSettings();
        ParseSkins();
        ParseAllAchievementsForLevels();
        ParseTotalStarsAndEnemies();
        ParseLevelTimesFromMedals();
        Save();
    }

    static void ParseProgress()
    {
        Fill("OpenLevelIndex", SavedValuesParser.ParseInt("currentLevel", 1));
        Fill("Lives", SavedValuesParser.ParseInt("lifes", 5));
    }

    static void ParseLevelMedals()
    {
        foreach (int level in LevelIndex.All)
        {
            // The earlier keys pad the level to two digits: level 7 is read from "level_07".
            Fill(MedalKey(level), SavedValuesParser.ParseInt($"level_{level:d2}", 0));
        }
    }

    static void ParseLevelTimeMedals()
    {
        foreach (int level in LevelIndex.All)
        {
            Fill(TimeMedalKey(level), SavedValuesParser.ParseInt($"level_time_{level:d2}", 0));
        }
    }

    static void ParseSettings()
    {
        // The earlier edition kept a volume, but the present key holds a bool: 0.6 becomes on, 0.5
        // becomes off, and a missing volume counts as 1, on.
        Fill("MusicEnabled", SavedValuesParser.ParseFloat("kblmusicVol", 1) > 0.5f);
        Fill("SoundEnabled", SavedValuesParser.ParseFloat("kblsoundVol", 1) > 0.5f);
        Fill("InvertedControl", SavedValuesParser.ParseBool("invertedControl", false));
    }

    static void ParseSkins()
    {
        Fill(SkinIndexKey(1), SavedValuesParser.ParseInt("chrtNum", 1));
        // Starts at 2, as skin 1 has no earlier key to read.
        for (int skin = 2; skin <= PlayerSkins.NumberOfSkins; skin++)
        {
            Fill(SkinUnlockedKey(skin), SavedValuesParser.ParseBool(EarlierSkinKeys[skin - 2], false));
        }
    }

    static void ParseAllAchievementsForLevels()
    {
        foreach ((int achievement, int level) in AchievementParts())
        {
            ParseAchievementForLevel(achievement, level);
        }
    }

    /// <summary>
    /// Only a stored 1 counts as earned: "ach_39_10" with 1 sets "Achievement39ForLevel10" to true.
    /// </summary>
    static void ParseAchievementForLevel(int achievement, int level) =>
        Fill(AchievementKey(achievement, level), SavedValuesParser.ParseInt($"ach_{achievement:d2}_{level:d2}", 0) == 1);

    static void ParseTotalStarsAndEnemies()
    {
        Fill("TotalStars", SavedValuesParser.ParseInt("totalStars", 0));
        Fill("TotalEnemies", SavedValuesParser.ParseInt("totalEnemies", 0));
    }

    // Comes last, because it reads the time medals that may just have been imported.
    static void ParseLevelTimesFromMedals()
    {
        foreach (int level in LevelIndex.All.Where(level => !Store.Has(TimeKey(level))))
        {
            // Goes through SetLevelTime for its rounding, and leaves the saving to
            // ParseSavedValues.
            SetLevelTime(level, LeaderboardTimeAttack.GetLevelTimeFromMedal(level), save: false);
        }
    }

    static void Fill(string key, object value)
    {
        if (!Store.Has(key))
        {
            Store.Set(key, value);
        }
    }
}
