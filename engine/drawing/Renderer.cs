using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Draws a frame: what the current camera sees, then the overlays, then the bars round the viewport.</summary>
public static class Renderer
{
    /// <summary>The order of the overlay that holds the menus.</summary>
    public const int Interface = 100;

    /// <summary>The order of the overlay that shows a film.</summary>
    public const int Film = 150;

    /// <summary>The order of the overlay that covers a change of scene.</summary>
    public const int Transition = 200;

    static readonly List<(int Order, Action<SKCanvas> Draw, Action<SKCanvas>? Sight)> overlays = [];
    static bool drawAhead;

    internal static DrawList World { get; } = new();

    /// <summary>
    /// Adds a pass that draws in screen pixels, over the world and over the passes of a lower order. One that hides much of
    /// the screen may clip the canvas to what it leaves in <paramref name="sight"/>, and the world is then drawn only there.
    /// </summary>
    public static void AddOverlay(int order, Action<SKCanvas> draw, Action<SKCanvas>? sight = null) =>
        overlays.Insert(overlays.FindLastIndex(overlay => overlay.Order <= order) + 1, (order, draw, sight));

    public static void RemoveOverlay(Action<SKCanvas> draw) => overlays.RemoveAll(overlay => overlay.Draw == draw);

    /// <summary>
    /// Whether a host draws every frame on a display. Only then is what a scene will show readied on workers before it is
    /// first drawn, such as the art that it names and its ground's shape: a host with no display would do that in vain,
    /// and on the cores that its simulation needs.
    /// </summary>
    public static bool HasDisplay { get; private set; }

    /// <summary>
    /// The host promises to draw every frame from now on. A host that shows a frame only once the next is drawn gives
    /// <paramref name="showWaiting"/>, which shows the frame before at once: a frame that reads its own pixels back before
    /// it is finished, as <see cref="BlurredStill"/> does, has what it drew so far land in the picture still to be shown.
    /// </summary>
    public static void OpenDisplay(Action? showWaiting = null)
    {
        HasDisplay = true;
        ShowWaiting = showWaiting ?? (() => { });
    }

    /// <summary>Shows the frame before this one, if the host still holds it; to be called before reading the screen back.</summary>
    public static Action ShowWaiting { get; private set; } = () => { };

    /// <summary>
    /// Says that the next frame shows much that has never been painted, such as a scene just loaded. It is then drawn
    /// ahead once, drawing nothing, so that the pictures that it needs are painted on workers side by side. What an
    /// overlay hides is not waited for.
    /// </summary>
    public static void ExpectNewSights() => drawAhead = true;

    /// <summary>Draws onto a canvas of the <see cref="Screen"/>'s size.</summary>
    public static void Draw(SKCanvas canvas)
    {
        Camera? camera = Camera.Current;
        Rasters.BeginFrame(Camera.Main?.PixelsPerUnit ?? Art.PixelsPerUnit, canvas);
        if (drawAhead)
        {
            drawAhead = false;
            DrawAhead(camera);
        }

        canvas.Clear((camera?.Background ?? Paints.Ink).ToSkia());
        DrawAll(canvas, camera);
    }

    static void DrawAhead(Camera? camera)
    {
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height));
        using (Rasters.DrawAhead())
        {
            DrawAll(canvas, camera);
        }

        recorder.EndRecording().Dispose();
    }

    static void DrawAll(SKCanvas canvas, Camera? camera)
    {
        int saved = canvas.Save();
        if (camera != null)
        {
            for (int i = 0; i < overlays.Count && !Rasters.DrawingAhead; i++)
            {
                overlays[i].Sight?.Invoke(canvas);
            }

            Rect view = camera.PixelView;
            canvas.Concat(camera.ScreenMatrix(view).ToSkia());
            World.Draw(canvas, view);
            Foresight.PaintAhead(canvas, view);
            canvas.RestoreToCount(saved);
        }

        for (int i = 0; i < overlays.Count; i++)
        {
            canvas.Save();
            overlays[i].Draw(canvas);
            canvas.RestoreToCount(saved);
        }

        canvas.RestoreToCount(saved);
        if (camera != null)
        {
            DrawBars(canvas, camera.PixelRect);
        }
    }

    /// <summary>Draws a part of the world and nothing else, with its top left corner at the canvas's origin.</summary>
    public static void DrawWorld(SKCanvas canvas, Rect view, float pixelsPerUnit)
    {
        Rasters.BeginFrame(pixelsPerUnit, canvas);
        int saved = canvas.Save();
        canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
        canvas.Translate(-view.Left, -view.Top);
        canvas.ClipRect(view.ToSkia());
        World.Draw(canvas, view);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws a frame with no display.</summary>
    public static SKBitmap TakePicture()
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(picture.Info, picture.GetPixels());
        Draw(surface.Canvas);
        return picture;
    }

    public static void SavePng(string path)
    {
        using SKBitmap picture = TakePicture();
        using FileStream file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    static void DrawBars(SKCanvas canvas, Rect viewport)
    {
        if (viewport.Min == Vector2.Zero)
        {
            return;
        }

        canvas.Save();
        canvas.ClipRect(viewport.ToSkia(), SKClipOperation.Difference);
        canvas.DrawPaint(Paints.Fill(Paints.Ink));
        canvas.Restore();
    }
}
