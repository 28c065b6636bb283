namespace Kobbler.Tests;

public sealed class SavedProgressTests : GameTest
{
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
        base.Dispose();
        folder.Dispose();
    }

    [FreshFact]
    public void TheEarlierEditionFillsOnlyWhatIsMissing()
    {
        using (var store = new Preferences(new EncryptedFile(folder["progress.dat"], Settings.Load().PassPhrase)))
        {
            store.Set("LevelMedal08", 1);
        }

        File.WriteAllText(folder["Cocos2dxPrefsFile.xml"], EarlierEdition);
        Boot(new HostOptions { DataFolder = folder.Path });

        Assert.Equal((12, 3, 1), (LevelIndex.Open, MedalsManager.GetLevelMedal(7), MedalsManager.GetLevelMedal(8)));
        Assert.Equal((24.3f, 41.75f), (SavedValues.GetLevelTime(10), SavedValues.GetLevelTime(1)));
        Assert.Equal((false, true), (AudioManager.MusicEnabled, AudioManager.SoundEnabled));
        Assert.Equal((5, 0), (PlayerSkins.GetLoadedSkinIndex(1), SavedValues.TotalStars));
        Assert.Equal((true, false), (SavedValues.Store.Get("Achievement43ForLevel4", false), SavedValues.GetAchievementForLevel(44, 6)));
    }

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
            Assert.False(File.Exists(folder["progress.dat"]));
        }

        Boot(new HostOptions { DataFolder = folder.Path });
    }

    [FreshFact]
    public void TheDataFoldersSettingsChangeOnlyWhatTheyName()
    {
        Settings shipped = Settings.Load();
        File.WriteAllText(folder["settings.yaml"], "passPhrase:\ndeveloperPin: 0042\nservices: { countryHost: example.org }");
        Boot(new HostOptions { DataFolder = folder.Path });
        Assert.Equal(("0042", "example.org"), (Host.Settings.DeveloperPin, Host.Settings.Services.CountryHost));
        Assert.Equal(shipped.PassPhrase, Host.Settings.PassPhrase);
        Assert.Equal(shipped.Services.SnapshotFolder, Host.Settings.Services.SnapshotFolder);
    }

    [FreshFact]
    public void OpenedGoldMedalsFollowTheOpenLevelAndWildValuesAreClamped()
    {
        Boot();
        SavedValues.SetLevelMedal(1, 7, save: true);
        MedalsManager.SetLevelMedal(2, 3);
        Assert.Equal((3, 0), (MedalsManager.GetLevelMedal(1), MedalsManager.GetOpenedGoldMedals()));
        LevelIndex.Open = 99;
        Assert.Equal((76, 2, 3), (LevelIndex.Open, MedalsManager.GetOpenedGoldMedals(), MedalsManager.GetMinLevelWithoutGoldMedal()));

        SavedValues.SetSkinIndex(1, 5);
        SavedValues.AgeRank = "3";
        Assert.Equal((1, 1, true), (PlayerSkins.GetSkinIndex(1), SavedValues.GetSkinIndex(1), PlayerAge.IsAgeRankUnknown));
    }
}
