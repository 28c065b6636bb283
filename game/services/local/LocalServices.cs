namespace Kobbler.Game;

/// <summary>Stands in for every online service with files in the data folder, so that the game needs no account.</summary>
public static class LocalServices
{
    static LocalProfile? profile;

    /// <param name="dataFolder">With none, the profile lasts only for the run and nothing is written.</param>
    public static void Install(string? dataFolder, ServiceSettings settings)
    {
        string? DataPath(string name) => dataFolder == null ? null : Path.Combine(dataFolder, name);

        profile = LocalProfile.Load(DataPath("profile.json"));
        var gameService = new LocalGameService(profile);
        OnlineServices.Current = new OnlineServices
        {
            Settings = settings,
            Device = new LocalDevice(),
            Network = new SystemNetwork(),
            GameService = gameService,
            SavedGames = new FolderSavedGames(DataPath(settings.SnapshotFolder), gameService),
            EventLogger = new LocalEventLogger(new EventFile(DataPath("analytics-logger.jsonl"))),
            EventRecorder = new LocalEventRecorder(new EventFile(DataPath("analytics-recorder.jsonl"))),
            AdNetwork = new LocalAdNetwork(),
            AdMediation = new LocalAdMediation(),
            Notifications = new LocalNotificationCentre(),
            Review = new LocalReviewClient(),
        };
    }

    /// <summary>Returns when all that was reported is on the disk.</summary>
    public static void Close()
    {
        profile?.Save();
        BackgroundDisk.WaitUntilIdle();
    }

    /// <summary>Adds the game service's own screens, and its notice of each new achievement, to the interface.</summary>
    public static void AddScreens(Entity canvas)
    {
        if (OnlineServices.Current.GameService is LocalGameService service)
        {
            Popups.Define("AchievementsPopup", () => AchievementsScreen.Layout(service.Profile), canvas.Child("Popups"));
            Popups.Define("LeaderboardPopup", () => LeaderboardScreen.Layout(service.Profile), canvas.Child("Popups"));
            AchievementNotice.Layout(service).Spawn(canvas);
        }
    }
}
