/*
 * Exercises how saved progress and settings are read, imported, refused and written again. Most
 * tests prepare files in a temporary folder, boot the game on it and compare what the game then
 * reports, so files have to be in place before Boot. The helpers SaveMedals and StoredMedals go to
 * progress.dat through a store of their own, which shows what is on disk rather than what the game
 * holds in memory. RefusingDisk stands between the game and the file system to make saves fail on
 * demand.
 */
namespace Kobbler.Tests;

public sealed class SavedProgressTests : GameTest
{
    /// <summary>
    /// Holds ordinary values next to awkward ones: a volume of exactly 0.5, an achievement value of
    /// 2 and a star total that is no number.
    /// </summary>
    const string EarlierEdition = """
        <?xml version='1.0' encoding='utf-8' standalone='yes' ?>
        <map>
            <int name="currentLevel" value="12" />
            <int name="level_07" value="3" />
            <int name="level_08" value="3" />
            <int name="level_time_10" value="3" />
            <float name="kblmusicVol" value="0.5" />
            <float name="kblsoundVol" value="0.51" />
            <boolean name="kblsocial" value="true" />
            <int name="chrtNum" value="5" />
            <int name="ach_43_04" value="1" />
            <int name="ach_44_06" value="2" />
            <int name="totalStars" value="many" />
        </map>
        """;

    readonly TemporaryFolder folder = new();

    public override void Dispose()
    {
        // The game is shut down before its data folder is removed, so that nothing still uses the
        // files.
        base.Dispose();
        folder.Dispose();
    }

    [FreshFact]
    public void TheEarlierEditionFillsOnlyWhatIsMissing()
    {
        // The block disposes this store before Boot opens the same file.
        using (var store = new Preferences(new EncryptedFile(folder["progress.dat"], Settings.Load().PassPhrase)))
        {
            store.Set("LevelMedal08", 1);
        }

        File.WriteAllText(folder["Cocos2dxPrefsFile.xml"], EarlierEdition);
        Boot(new HostOptions { DataFolder = folder.Path });

        // Level 8 keeps the stored medal 1 although the imported file says 3; level 7 had nothing
        // stored and takes its 3.
        Assert.Equal((12, 3, 1), (LevelIndex.Open, MedalsManager.GetLevelMedal(7), MedalsManager.GetLevelMedal(8)));
        // Level 10 has an imported entry and reads 24.3, while level 1 has none and reads 41.75.
        Assert.Equal((24.3f, 41.75f), (SavedValues.GetLevelTime(10), SavedValues.GetLevelTime(1)));
        // The on/off switch comes from a volume: 0.5 turns music off and 0.51 leaves sound on.
        Assert.Equal((false, true), (AudioManager.MusicEnabled, AudioManager.SoundEnabled));
        // The unparsable star total gives 0 and does not stop the other entries from being
        // imported.
        Assert.Equal((5, 0), (PlayerSkins.GetLoadedSkinIndex(1), SavedValues.TotalStars));
        // An achievement value of 1 counts as earned, a value of 2 does not.
        Assert.Equal((true, false), (SavedValues.Store.Get("Achievement43ForLevel4", false), SavedValues.GetAchievementForLevel(44, 6)));
    }

    /// <summary>
    /// The first text breaks off after a complete currentLevel entry, and the second supplies 12
    /// through an entity. Level 1 must stay the open one, so neither a partial import nor entity
    /// expansion may get through.
    /// </summary>
    [FreshTheory]
    [InlineData("""<map><int name="currentLevel" value="12" /><int""")]
    [InlineData("""<!DOCTYPE map [<!ENTITY n "12">]><map><int name="currentLevel" value="&n;" /></map>""")]
    public void ABrokenEarlierFileCountsAsMissing(string xml)
    {
        File.WriteAllText(folder["Cocos2dxPrefsFile.xml"], xml);
        Boot(new HostOptions { DataFolder = folder.Path });
        Assert.Equal(1, LevelIndex.Open);
    }

    [FreshFact]
    public void ASecondCopyOnTheSameFolderIsTurnedAway()
    {
        using (FolderLock.Take(folder.Path))
        {
            var refusal = Assert.Throws<FolderInUseException>(() => MainScene.Boot(new HostOptions { DataFolder = folder.Path }));
            Assert.Contains("already running", refusal.Message);
            // The refusal has to come before anything is created in the folder.
            Assert.False(File.Exists(folder["progress.dat"]));
        }

        // With the lock released by the end of the block, the same folder boots normally.
        Boot(new HostOptions { DataFolder = folder.Path });
    }

    [FreshFact]
    public void TheDataFoldersSettingsChangeOnlyWhatTheyName()
    {
        Settings shipped = Settings.Load();
        // The empty passPhrase must leave the shipped one in force, and the pin has to keep its
        // leading zeros, so it is read as text and not as a number.
        File.WriteAllText(folder["settings.yaml"], "passPhrase:\ndeveloperPin: 0042\nservices: { countryHost: example.org }");
        Boot(new HostOptions { DataFolder = folder.Path });
        Assert.Equal(("0042", "example.org"), (Host.Settings.DeveloperPin, Host.Settings.Services.CountryHost));
        Assert.Equal(shipped.PassPhrase, Host.Settings.PassPhrase);
        // Naming countryHost alone must not blank the other values under services.
        Assert.Equal(shipped.Services.SnapshotFolder, Host.Settings.Services.SnapshotFolder);
    }

    [FreshFact]
    public void OpenedGoldMedalsFollowTheOpenLevelAndWildValuesAreClamped()
    {
        Boot();
        SavedValues.SetLevelMedal(1, 7, save: true);
        MedalsManager.SetLevelMedal(2, 3);
        // The medal 7 is cut to 3. Levels 1 and 2 both hold gold by now, yet neither counts as
        // opened gold while the open level has not moved on.
        Assert.Equal((3, 0), (MedalsManager.GetLevelMedal(1), MedalsManager.GetOpenedGoldMedals()));
        LevelIndex.Open = 99;
        // 99 is cut to 76, after which both gold medals count and level 3 is the lowest level
        // without one.
        Assert.Equal((76, 2, 3), (LevelIndex.Open, MedalsManager.GetOpenedGoldMedals(), MedalsManager.GetMinLevelWithoutGoldMedal()));

        SavedValues.SetSkinIndex(1, 5);
        SavedValues.AgeRank = "3";
        Assert.Equal((1, 1, true), (PlayerSkins.GetSkinIndex(1), SavedValues.GetSkinIndex(1), PlayerAge.IsAgeRankUnknown));
    }

    [FreshTheory]
    [InlineData("read-only")]
    [InlineData("full")]
    public void ADiskThatTakesNoSaveLosesNothingAndTheGameSavesWhenItCanAgain(string kind)
    {
        SaveMedals((1, 3), (2, 2));
        // Kept as the reference for the file that failed saves must leave byte for byte the same.
        byte[] saved = File.ReadAllBytes(folder["progress.dat"]);
        var disk = new RefusingDisk(kind);
        Boot(new HostOptions { DataFolder = folder.Path, Disk = disk });
        StartGame();
        Assert.Equal((3, 2), (MedalsManager.GetLevelMedal(1), MedalsManager.GetLevelMedal(2)));

        MedalsManager.SetLevelMedal(3, 1);
        MedalsManager.SetLevelMedal(2, 3);
        // False reports that the write failed; the two new medals now exist in memory alone.
        Assert.False(SavedValues.WaitForDisk());
        ExpectError($"Saving failed, and is tried again at each save: {disk.Refusal.Message}");
        Seconds(1);
        Assert.Equal(saved, File.ReadAllBytes(folder["progress.dat"]));
        // A save cut off halfway must not leave its temporary file behind.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));

        disk.Refuses = false;
        SavedValues.Save();
        Assert.True(SavedValues.WaitForDisk());
        Assert.Contains("Saving works again.", Logged);
        // A single successful save catches up on both refused changes: level 2 went from 2 to 3
        // and level 3 from 0 to 1.
        Assert.Equal((3, 3, 1, 0), StoredMedals());

        // Leaving while the disk refuses keeps the last save, and says what is lost.
        disk.Refuses = true;
        MedalsManager.SetLevelMedal(4, 2);
        SavedValues.Close();
        ExpectError("Saving failed");
        ExpectError("The last changes could not be saved; what was saved before them is kept.");
        // Medal 2 for level 4 is the change that gets lost, so its place still reads 0.
        Assert.Equal((3, 3, 1, 0), StoredMedals());
        disk.Refuses = false;
    }

    [FreshTheory]
    [InlineData("\u0000\u00ff{{{ ]] :: @@\n\tjunk: [", "1", "", "2718", "")]
    [InlineData(
        "developerPin: { a: b }\nservices: 7\nlinks:\n  site: [ x ]\n  store: https://example.org/\n",
        "1 2 4",
        "",
        "2718",
        ":2: 'services' holds settings of its own (snapshotFolder, countryHost, countryKey, mediationAppKey, adTestDevices), not '7'. " +
        "This setting is not used.")]
    [InlineData("passPhrase: an.own.phrase\nlinks: { store: https://example.org/ }\ndeveloperPin: \"12", "3", "an.own.phrase", "2718", "")]
    [InlineData("developerPin: 1234\npassPhrase:\n  - one\n  - two\n", "3", "", "1234", "")]
    public void GarbledSettingsAreLeftOutWithALineInTheLogAndProgressStillLoads(string yaml, string badLines, string passPhrase, string pin, string said)
    {
        // An empty argument stands for the shipped phrase, which is expected wherever the YAML
        // gives no usable one.
        passPhrase = passPhrase.Length > 0 ? passPhrase : Settings.Load().PassPhrase;
        // Progress is encrypted with the phrase the garbled settings should still yield, so
        // reading medal 3 back later proves that the right phrase was chosen.
        using (var store = new Preferences(new EncryptedFile(folder["progress.dat"], passPhrase)))
        {
            store.Set("LevelMedal01", 3);
        }

        File.WriteAllText(folder["settings.yaml"], yaml);
        Boot(new HostOptions { DataFolder = folder.Path });
        StartGame();
        if (said.Length > 0)
        {
            ExpectError(folder["settings.yaml"] + said);
        }

        foreach (string line in badLines.Split(' ').Where(line => !said.StartsWith($":{line}:", StringComparison.Ordinal)))
        {
            ExpectError($"{folder["settings.yaml"]}:{line}: ");
        }

        Assert.Equal((passPhrase, pin), (Host.Settings.PassPhrase, Host.Settings.DeveloperPin));
        // The store link survives even when its neighbour site is malformed, as bad values are
        // dropped one at a time.
        Assert.Equal(yaml.Contains("store:") ? "https://example.org/" : "", Host.Settings.Links.Store);
        Assert.Equal(3, MedalsManager.GetLevelMedal(1));
        Assert.DoesNotContain(Logged, line => line.Contains("unreadable"));
    }

    (int, int, int, int) StoredMedals()
    {
        using var store = new Preferences(new EncryptedFile(folder["progress.dat"], Settings.Load().PassPhrase));
        int Medal(int level) => store.Get($"LevelMedal{level:d2}", 0);
        // Level numbers are padded to two digits, so level 1 is stored under LevelMedal01.
        return (Medal(1), Medal(2), Medal(3), Medal(4));
    }

    void SaveMedals(params (int Level, int Medal)[] medals)
    {
        using var store = new Preferences(new EncryptedFile(folder["progress.dat"], Settings.Load().PassPhrase));
        foreach ((int level, int medal) in medals)
        {
            store.Set($"LevelMedal{level:d2}", medal);
        }
    }

    /// <summary>A data folder that the system will not let the game write to, or one with no room left.</summary>
    sealed class RefusingDisk(string kind) : Disk
    {
        public bool Refuses { get; set; } = true;

        /// <summary>
        /// One instance is created and thrown repeatedly, which lets the test compare the logged
        /// text with its message. The cast needs unchecked because the constant is larger than the
        /// highest int.
        /// </summary>
        public Exception Refusal { get; } = kind == "full"
            ? new IOException("No space left on device", unchecked((int)0x80070070))
            : new UnauthorizedAccessException("Access to the path is denied.");

        public override FileStream Create(string path)
        {
            // The read-only kind fails here, before any file exists.
            Refuse(kind == "read-only");
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            // Half the bytes go out before the full kind fails, which leaves a truncated file for
            // the game to deal with. An odd length such as 5 splits into 2 and 3, so nothing is
            // dropped when writing succeeds.
            base.Write(file, bytes[..(bytes.Length / 2)]);
            Refuse(kind == "full");
            base.Write(file, bytes[(bytes.Length / 2)..]);
        }

        void Refuse(bool here)
        {
            if (here && Refuses)
            {
                throw Refusal;
            }
        }
    }
}
