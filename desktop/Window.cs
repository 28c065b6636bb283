using SkiaSharp;

namespace Kobbler.Desktop;

/// <summary>The native window, with a canvas on its OpenGL back buffer. Closing it closes every device.</summary>
sealed unsafe class Window : IDisposable
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const int IconPixels = 128;

    // Textures let go of stay in the cache for reuse; those that no frame has used for this long are given back.
    const int UnusedMilliseconds = 2000;
    const int FramesBetweenPurges = 60;

    // Every picture on screen is a cached texture, and what a level shows comes to some 45 bytes a pixel of the window: a
    // budget with room above that keeps them all, where the default would have them uploaded again and again, and a larger
    // one would hold those of levels left before for as long as it takes to find them unused.
    const long CacheBytesPerPixel = 64;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    readonly GRContext graphics;
    readonly delegate* unmanaged<void> startFilling;

    // Whether each picture and band is clipped by a rounded mask, turned, and tinted or faded: the ways in which frames
    // draw them. Which colour a tint is makes no difference to the driver; that there is one, and whether it is
    // translucent, does.
    readonly Queue<(bool Masked, float Angle, Color Tint)> warmUps = new(
        from masked in new[] { false, true }
        from angle in new[] { 0f, 30f }
        from tint in new[] { Color.White, Color.White with { A = 0.5f }, Color.Hex(0xffc233), Color.Hex(0xffc233) with { A = 0.5f } }
        select (masked, angle, tint));

    SKImage? warmUpPicture;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    long presented;
    bool waiting;

    public Window(SKSizeI? size, bool fullScreen)
    {
        SDL_SetAppMetadata("Kobbler", typeof(Window).Assembly.GetName().Version?.ToString(3), "kobbler");

        // Wayland's library complains aloud when it is tried in vain.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Left to itself, SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new HostException("Kobbler needs a display, and found none.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SKSizeI opening = size ?? ComfortableSize();
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        handle = SDL_CreateWindow("Kobbler", opening.Width, opening.Height, flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        GRGlInterface? functions = context is null ? null : GRGlInterface.Create(FindFunction);
        graphics = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new HostException($"Kobbler needs OpenGL, and could not start it: {SDL_GetError()}");
        startFilling = (delegate* unmanaged<void>)FindFunction("glFlush");

        SDL_SetWindowMinimumSize(handle, Options.SmallestSize.Width, Options.SmallestSize.Height);
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(handle);
        Renderer.OpenDisplay(ShowWaiting);
    }

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to each of the units in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public float DisplayScale => SDL_GetWindowDisplayScale(handle);

    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    public bool IsHidden => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(params Art[] layers)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var drawing = SKSurface.Create(new SKImageInfo(IconPixels, IconPixels));
        Rect bounds = layers[0].Bounds;
        float scale = IconPixels / MathF.Max(bounds.Width, bounds.Height);
        drawing.Canvas.Translate(IconPixels / 2f, IconPixels / 2f);
        drawing.Canvas.Scale(scale, -scale);
        drawing.Canvas.Translate(-bounds.Center.X, -bounds.Center.Y);
        foreach (Art layer in layers)
        {
            layer.Draw(drawing.Canvas, Color.White);
        }

        drawing.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        SDL_Surface* icon = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Whether frames to come still ready the renderer's ways of drawing, as the first frames after opening do.</summary>
    public bool IsWarmingUp => warmUps.Count > 0;

    /// <summary>The canvas for the next frame, at the window's present size.</summary>
    public SKCanvas BeginFrame()
    {
        SKSizeI pixels = Pixels;
        if (surface is null || target?.Size != pixels)
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new HostException("Kobbler needs OpenGL, and could not draw with it.");
            graphics.SetResourceCacheLimit(CacheBytesPerPixel * pixels.Width * pixels.Height);
        }

        if (warmUps.Count > 0 && presented > 0)
        {
            ShowWaiting();
            WarmUp(surface.Canvas);
        }

        return surface.Canvas;
    }

    /// <summary>
    /// Shows the frame before, and hands the frame drawn to the driver. A driver that draws in software fills a frame's
    /// pixels, on threads of its own, only once it is told to, and showing the frame waits for them all: shown a frame late,
    /// each is filled while the next is worked out and drawn. A loop with time to spare shows it at once, with
    /// <see cref="ShowWaiting"/>.
    /// </summary>
    public void Present()
    {
        ShowWaiting();
        HandOver();
    }

    /// <summary>Hands the frame drawn to the driver, to be shown by <see cref="ShowWaiting"/>; the frame before must be shown.</summary>
    public void HandOver()
    {
        graphics.Flush();
        startFilling();
        waiting = true;
        if (++presented % FramesBetweenPurges == 0)
        {
            graphics.PurgeUnusedResources(UnusedMilliseconds);
        }
    }

    /// <summary>Shows the frame handed to the driver last, unless it is shown already.</summary>
    public void ShowWaiting()
    {
        if (waiting)
        {
            SDL_GL_SwapWindow(handle);
            waiting = false;
        }
    }

    /// <summary>
    /// Draws a small picture, and a short rounded band as a line's stretches are drawn, in one of the ways in which frames
    /// draw them, before the frame, which covers them. A driver that builds a program for each way on its first use, as one
    /// that draws in software does, then builds it here, one a frame from the second on (the first, with none, is shown the
    /// sooner), and not in the frame where a tinted spark, a turned shard or the first wire comes into sight. The first also
    /// draws a small iris opening.
    /// </summary>
    void WarmUp(SKCanvas canvas)
    {
        (bool masked, float angle, Color tint) = warmUps.Dequeue();
        if (warmUpPicture is null)
        {
            Iris.WarmUp(canvas);
            using var bitmap = new SKBitmap(16, 16, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            bitmap.Erase(SKColors.White);
            using SKImage pixels = SKImage.FromBitmap(bitmap);
            warmUpPicture = pixels.ToTextureImage(graphics);
        }

        canvas.Save();
        if (masked)
        {
            using var corners = new SKRoundRect(SKRect.Create(32, 32), 8);
            canvas.ClipRoundRect(corners, antialias: true);
        }

        canvas.Translate(16, 16);
        canvas.RotateDegrees(angle);
        canvas.DrawImage(warmUpPicture, SKRect.Create(16, 16), SKRect.Create(-8, -8, 16, 16), Paints.Smooth, Paints.Image(tint));
        canvas.DrawBand(new Vector2(-6, 0), new Vector2(6, 0), 4, Paints.Fill(tint));
        canvas.Restore();

        // Flushed here, because the frame begins with a clear of the whole canvas, which would drop what was drawn unseen.
        graphics.Flush();
        if (warmUps.Count == 0)
        {
            warmUpPicture.Dispose();
            warmUpPicture = null;
        }
    }

    public void Dispose()
    {
        warmUpPicture?.Dispose();
        surface?.Dispose();
        target?.Dispose();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    // GLX answers for any name at all, and Skia would crash in the EGL functions that it then believes to exist.
    static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    static SKSizeI ComfortableSize()
    {
        SDL_Rect desk;
        int width = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desk) ? Math.Min(desk.w, desk.h * 16 / 9) * 3 / 4 : 1280;
        return new SKSizeI(width, width * 9 / 16);
    }

    bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(handle) & flags) != 0;
}
