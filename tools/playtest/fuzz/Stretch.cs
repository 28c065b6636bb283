namespace Kobbler.Playtest;

/// <summary>Some minutes of a monkey's play from a first start, watched for faults. The seed decides everything.</summary>
sealed class Stretch(int seed, float minutes)
{
    const float SecondsBetweenLooks = 1.5f;
    const float SecondsBetweenTripsHome = 150;
    const float LongestTripHome = 60;

    readonly Monkey monkey = new(seed);
    readonly HashSet<string> seen = [];
    readonly SortedSet<int> played = [];
    string? fault;
    float[] progress = [];
    double nextLook;

    static bool IsHome => GameManager.IsActiveState("MainMenu") && !Popups.AnyVisible && Views.IsVisible("MainMenu");

    bool GoesOn => fault is null && !Runtime.QuitRequested;

    /// <summary>Plays it in this process, whose game must not have booted, with a data folder of its own.</summary>
    public Row Play()
    {
        HostOptions options = Boot();
        try
        {
            while (GoesOn && Clock.RealTime < minutes * 60)
            {
                for (double end = Math.Min(Clock.RealTime + SecondsBetweenTripsHome, minutes * 60); GoesOn && Clock.RealTime < end;)
                {
                    monkey.Act();
                    Tick(monkey.NextFrame());
                }

                GoHome();
            }

            Restart();
        }
        finally
        {
            MainScene.Shutdown();
            Directory.Delete(options.DataFolder!, recursive: true);
        }

        string figures = $"{Clock.RealTime / 60:F1} min, {options.Variant} on {options.Device}, {seen.Count} states, "
            + $"levels {string.Join(' ', played)}";
        return fault is null
            ? new Row(true, $"{seed,4} ok    {figures}")
            : new Row(false, $"{seed,4} FAIL  {figures}\n      {fault}\n      [fuzz --seed {seed} --minutes {minutes}]");
    }

    // Best times are counted downwards, so that every figure may only grow.
    static float[] MeasureProgress() =>
    [
        LevelIndex.Open,
        .. LevelIndex.All.SelectMany(level => (float[])
            [MedalsManager.GetLevelMedal(level), TimeMedalsManager.GetLevelTimeMedal(level), -SavedValues.GetLevelTime(level)]),
    ];

    /// <summary>What the store holds, read straight from it.</summary>
    static float[] StoredProgress() =>
    [
        SavedValues.OpenLevelIndex,
        .. LevelIndex.All.SelectMany(level => (float[])
            [SavedValues.GetLevelMedal(level), SavedValues.GetLevelTimeMedal(level), SavedValues.GetLevelTime(level)]),
    ];

    HostOptions Boot()
    {
        var variants = Enum.GetValues<GameVersion.BuildVersionType>();
        var devices = Enum.GetValues<DeviceKind>();
        var options = new HostOptions
        {
            Variant = variants[Math.Abs(seed % variants.Length)],
            Device = devices[Math.Abs(seed % devices.Length)],
            DataFolder = Directory.CreateTempSubdirectory("kobbler-fuzz-").FullName,
            CollectGarbage = () => { },
            LoadLevel = LoadNearest,
        };
        Input.TouchSupported = options.Device == DeviceKind.Handheld;
        Input.MousePresent = options.Device == DeviceKind.Desktop;
        Screen.Resize(640, 360);
        Chance.Seed(seed);
        Log.Written += (severity, line) => Fail(severity == Log.Level.Error ? line : null);
        MainScene.Boot(options);

        // The level select opens on the first level without gold, so this spreads the seeds over the volumes.
        for (int level = 1; level < LevelIndex.FirstInVolume(1 + Math.Abs(seed % LevelIndex.MaxVolume)); level++)
        {
            MedalsManager.SetLevelMedal(level, 3);
            TimeMedalsManager.SetLevelTimeMedal(level, 3);
        }

        return options;
    }

    // A level that is not built yet is an error of its own, and no news.
    Scene LoadNearest(int wanted)
    {
        int number = Level.Existing.MinBy(existing => Math.Abs(existing - wanted));
        played.Add(number);
        return Level.FromAssets(number).Load();
    }

    /// <summary>Closes the store and opens it again, as the next start would; it must hold all that was played.</summary>
    void Restart()
    {
        if (GoesOn)
        {
            float[] played = StoredProgress();
            SavedValues.Close();
            SavedValues.Open();
            Fail(played.SequenceEqual(StoredProgress()) ? null : "a restart did not load what was saved");
        }
    }

    /// <summary>Backs out as a patient player would; whatever the monkey has done, that must end in the main menu.</summary>
    void GoHome()
    {
        monkey.Rest();
        double start = Clock.RealTime;
        for (int frame = 1; GoesOn && (!IsHome || Clock.RealTime < start + 2); frame++)
        {
            if (frame % 90 == 0 && !IsHome)
            {
                BackOut(insist: frame % 360 == 0);
            }

            Tick(Clock.Step);
            monkey.Rest();
            Fail(Clock.RealTime > start + LongestTripHome ? "the main menu cannot be reached" : null);
        }
    }

    void BackOut(bool insist)
    {
        // Some popups want an answer, and the back key in the pause menu only resumes.
        bool tapped = Popups.AnyVisible
            ? insist && monkey.TapButton(Popups.Visible[^1].Entity, button => button.Entity.Name != "YesButton")
            : monkey.TapButton(Scenes.Main.Root, button => button.Entity.Name == "MenuButton");
        if (!tapped)
        {
            monkey.Hold(Control.Escape, 0);
        }
    }

    void Tick(float seconds)
    {
        try
        {
            Runtime.Tick(seconds);
            seen.Add(Popups.AnyVisible ? Popups.Visible[^1].Entity.Name : GameManager.ActiveState);
            if (Popups.Visible.Any(popup => popup.Entity.Name == "ResetGamePopup"))
            {
                (progress, nextLook) = ([], Clock.RealTime + 3);
            }
            else if (Clock.RealTime >= nextLook)
            {
                nextLook = Clock.RealTime + SecondsBetweenLooks;
                Look();
            }
        }
        catch (Exception exception)
        {
            Fail(exception.ToString());
        }
    }

    void Look()
    {
        Renderer.TakePicture().Dispose();
        Entity? lost = Scenes.Loaded.SelectMany(scene => scene.Root.Descendants())
            .FirstOrDefault(entity => !float.IsFinite(entity.LocalPosition.Length() + entity.LocalRotation + entity.LocalScale.Length()));
        Fail(lost is null ? null : $"the pose of {lost} is not a number");
        float[] now = MeasureProgress();
        Fail(progress.Zip(now).Any(figure => figure.Second < figure.First) ? "progress was lowered" : null);
        progress = now;
    }

    void Fail(string? what)
    {
        if (what is not null)
        {
            string popups = string.Concat(Popups.Visible.Select(popup => $" under {popup.Entity.Name}"));
            fault ??= $"at {Clock.RealTime:F2} s in {GameManager.ActiveState}{popups}: {what}";
        }
    }
}
