namespace Kobbler.Game;

/// <summary>The entry point: a host starts the engine, calls <see cref="Boot"/>, ticks, and ends with <see cref="Shutdown"/>.</summary>
public static class MainScene
{
    static IDisposable? folderLock;
    static HostOptions? prepared;

    /// <summary>
    /// Readies what needs neither a window nor the game's thread: the settings, the data folder, saved progress and the
    /// services. A host with a window to open does it meanwhile, through <see cref="Runtime.Prepare"/>; otherwise
    /// <see cref="Boot"/> does it.
    /// </summary>
    /// <exception cref="FolderInUseException">Another copy of the game is using the data folder.</exception>
    /// <exception cref="ContentException">The shipped settings have a mistake.</exception>
    public static void Prepare(HostOptions options)
    {
        Host.Options = options;
        Host.Settings = options.Settings ?? Settings.Load();
        folderLock = options.DataFolder is { } folder ? FolderLock.Take(folder) : null;
        if (folderLock != null)
        {
            // Saves that a crash cut short leave their temporary files.
            AtomicFile.RemoveLeftovers(options.DataFolder!);

            // Only the copy of the game that holds the folder writes there what it compiled.
            CompiledCode.NoteIn(options.DataFolder!);
        }

        Scenes.ReadAhead();
        SavedValues.Open();
        LocalServices.Install(options.DataFolder, Host.Settings.Services);
        prepared = options;
    }

    /// <summary>Builds the game's lasting objects and its menus, preparing first unless <see cref="Prepare"/> was given these options.</summary>
    /// <inheritdoc cref="Prepare" path="/exception"/>
    public static void Boot(HostOptions options)
    {
        if (!ReferenceEquals(prepared, options))
        {
            Prepare(options);
        }

        prepared = null;
        Install();
    }

    /// <summary>Waits until the last save is on the disk, and lets go of the data folder.</summary>
    public static void Shutdown()
    {
        SavedValues.Close();
        LocalServices.Close();
        folderLock?.Dispose();
    }

    // Each line may rely on those above it.
    static void Install()
    {
        Add("Camera", camera => camera.Add<Camera>().Add<CameraSize>());
        Add("Core", AddCore);
        Add("Services", ServiceComponents.AddTo);
        Add("Input", input => input.Add<InputSystem>().Add<PlayerInput>().Add<AndroidRemoteControllerCenterButton>());
        Add("TweenWarmUp", warmUp => warmUp.Add<Sprite>().Add<TweenWarmUp>());
        PlayerSkins.LoadPlayerSkins();
        Language.Start();
        Interface.Build();
        LocalServices.AddScreens(Canvas.Main!.Entity);
        DebugPanel.Install();
    }

    static void AddCore(Entity core)
    {
        core.Add(new GameVersionRuntime { BuildVersion = Host.Options.Variant });
        core.Add<GameSettings>();
        core.Add<DeveloperMode>();
        core.Add<RemoteSettings>();
        core.Add<MedalsManager>();
        core.Add<TimeMedalsManager>();
        core.Add<TimeMode>();
        core.Add<LevelTimer>();
        core.Add<PlayersHealth>();
        core.Add<AudioManager>();
        core.Add<AudioListenerPause>();
        core.Add<AudioListenerPosition>();
        core.Add<ScreenTransition>();
        core.Add<VideoManager>();
        core.Add<GameManager>();
    }

    static void Add(string name, Action<Entity> build) => Entity.Build(name, Scenes.Main.Root, build);
}
