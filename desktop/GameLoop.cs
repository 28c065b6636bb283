using SkiaSharp;

namespace Kobbler.Desktop;

/// <summary>Runs the game in a window: events, then the frame, then the picture, until the player leaves.</summary>
sealed unsafe class GameLoop
{
    const float HiddenFrameRate = 10;
    const float PlainDpi = 96;

    readonly Options options;
    readonly HostOptions host;
    Window window = null!;
    int frameRate = 60;
    bool shown;

    public GameLoop(Options options)
    {
        this.options = options;
        host = DescribeHost();
    }

    /// <summary>Readies what the game needs of neither the window nor the game's thread; the window's calls wait for <see cref="Run"/>.</summary>
    public void Prepare() => MainScene.Prepare(host);

    /// <summary>Boots the game in <paramref name="window"/> on an engine that has been started, and returns when it is over.</summary>
    public void Run(Window window)
    {
        this.window = window;
        var keyboard = new Keyboard(window);
        var pointers = new Pointers(window, asFingers: options.Device == DeviceKind.Handheld);
        var pads = new Pads();
        Input.TouchSupported = options.Device == DeviceKind.Handheld;
        Input.MousePresent = options.Device == DeviceKind.Desktop;
        FitScreen();
        using var sound = new SoundDevice();
        MainScene.Boot(host);
        try
        {
            var pacer = new FramePacer();
            while (!Runtime.QuitRequested)
            {
                // A frame drawn late waits to be shown while the next is drawn, unless there is time to wait before that.
                bool hidden = window.IsHidden;
                float rate = hidden ? HiddenFrameRate : frameRate;
                if (!pacer.IsDue(rate))
                {
                    window.ShowWaiting();
                }

                float seconds = pacer.NextFrame(rate, window.RefreshRate, precise: !hidden);
                ReadEvents(keyboard, pointers, pads);
                FitScreen();
                Runtime.Tick(seconds);
                if (!window.IsHidden)
                {
                    Renderer.Draw(window.BeginFrame());

                    // A frame handed over with time to spare is shown at once. Only its own work counts, with the hand-over:
                    // not the wait to show the frame before, which a driver may hold until the screen's next refresh, and
                    // which would otherwise make every frame after one late frame seem late too, and show each a frame late
                    // for good.
                    ulong showing = SDL_GetTicksNS();
                    window.ShowWaiting();
                    ulong waited = SDL_GetTicksNS() - showing;
                    window.HandOver();
                    bool spare = !pacer.IsDue(rate, excused: waited);
                    if (spare || !shown)
                    {
                        window.ShowWaiting();
                    }

                    if (!shown)
                    {
                        OnFirstFrameShown();
                    }
                }
            }
        }
        finally
        {
            MainScene.Shutdown();
        }
    }

    // The icon is drawn once the first frame is up, so that the player sees the game the sooner.
    void OnFirstFrameShown()
    {
        shown = true;
        if (options.FirstFrameOnly)
        {
            Console.WriteLine("first frame");
            Runtime.Quit();
            return;
        }

        window.SetIcon(Art.Get("ball/skin1#body"), Art.Get("ball/skin1#light"), Art.Get("ball/faces#smile1"));
    }

    static string SystemLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string language = count > 0 ? PtrToStringUTF8(locales[0]->language) ?? "en" : "en";
        string? country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return country is null ? language : $"{language}-{country}";
    }

    static void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Info($"Could not open {address}: {SDL_GetError()}");
        }
    }

    HostOptions DescribeHost() => new()
    {
        DataFolder = options.DataFolder,
        Variant = options.Variant,
        Device = options.Device,
        SystemLanguage = SystemLanguage(),
        UtcNow = () => DateTime.UtcNow,
        OpenLink = OpenLink,
        RefreshRate = () => (int)MathF.Round(window.RefreshRate),
        SetFrameRate = rate => frameRate = rate,
        KeepScreenAwake = awake => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver(),
    };

    void FitScreen()
    {
        SKSizeI pixels = window.Pixels;
        Screen.Dpi = PlainDpi * window.DisplayScale;
        if (pixels.Width != Screen.Width || pixels.Height != Screen.Height)
        {
            Screen.Resize(pixels.Width, pixels.Height);
        }
    }

    static void ReadEvents(Keyboard keyboard, Pointers pointers, Pads pads)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Runtime.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Runtime.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    keyboard.Handle(e);
                    pointers.Handle(e);
                    pads.Handle(e);
                    break;
            }
        }
    }
}
