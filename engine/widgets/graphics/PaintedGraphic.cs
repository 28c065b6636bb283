using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>A graphic of paths, which is painted once and then drawn as an image until it or the window changes.</summary>
public abstract class PaintedGraphic : Graphic
{
    Raster? raster;
    Rect paintedRect;
    float paintedScale;

    /// <summary>How far its painting may reach beyond its rectangle.</summary>
    protected virtual float Margin => 8;

    protected void Repaint() => raster = null;

    protected abstract void Paint(SKCanvas canvas, Rect rect);

    protected override void Draw(SKCanvas canvas, Rect rect, Color color)
    {
        Rect whole = rect.Grown(Margin);
        if (color.A <= 0 || canvas.QuickReject(whole.ToSkia()))
        {
            return;
        }

        if (raster is not { IsReleased: false } || rect != paintedRect || Canvas.PixelsPerUnit != paintedScale)
        {
            Rasterise(rect, whole);
        }

        raster!.Draw(canvas, color);
    }

    // Widgets seldom stand on whole pixels; some spare resolution keeps their edges crisp on a small screen.
    void Rasterise(Rect rect, Rect whole)
    {
        (paintedRect, paintedScale) = (rect, Canvas.PixelsPerUnit);
        float scale = paintedScale * (paintedScale > 1 ? 1 : 1.3f);
        if (!Rasters.DrawingAhead)
        {
            raster = new Raster(whole, scale, canvas => Paint(canvas, rect));
            return;
        }

        // Its paths are gathered here, where what it shows is read, and only filled on a worker.
        using var recorder = new SKPictureRecorder();
        Paint(recorder.BeginRecording(whole.ToSkia()), rect);
        SKPicture paths = recorder.EndRecording();
        raster = new Raster(whole, scale, canvas => FillIn(canvas, paths), Fringe.None, onWorker: true);
    }

    static void FillIn(SKCanvas canvas, SKPicture paths)
    {
        using (paths)
        {
            canvas.DrawPicture(paths);
        }
    }
}
