namespace Kobbler.Tests;

/// <summary>A game with a data folder of its own, a network that the test switches, and the debug log on.</summary>
public abstract class ServicesTest : GameTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kobbler-services-");

    protected string DataFolder => folder.FullName;

    protected SwitchedNetwork Network { get; } = new();

    protected static LocalProfile Profile => ((LocalGameService)OnlineServices.Current.GameService).Profile;

    public override void Dispose()
    {
        base.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>Runs no frame, so a service can still be swapped.</summary>
    protected void BootServices(HostOptions? options = null, bool firstStart = false)
    {
        options ??= new HostOptions();
        Boot(options with { DataFolder = options.DataFolder ?? DataFolder }, firstStart);
        OnlineServices.Current = OnlineServices.Current with { Network = Network };
        DeveloperMode.Enabled = true;
    }

    protected static HostOptions With(ServiceSettings services) =>
        new() { Settings = Settings.Load() with { Services = services } };

    protected static int Steps(int achievement) => Profile.StepsOf(AchievementCatalogue.Get(achievement));

    /// <summary>Runs until a sync ends, and tells how.</summary>
    protected static bool UntilSyncEnds()
    {
        bool? synced = null;
        CloudProgress.ProgressSynced += () => synced ??= true;
        CloudProgress.ProgressNotSynced += () => synced ??= false;
        Runtime.FrameStarting += BackgroundDisk.WaitUntilIdle;
        Until(() => synced != null);
        Assert.False(CloudProgress.IsProgressSyncing);
        return synced == true;
    }
}
