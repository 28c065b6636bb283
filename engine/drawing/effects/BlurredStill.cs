using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>A blurred picture of whatever had been drawn beneath it when it was captured.</summary>
public sealed class BlurredStill
{
    const int Height = 180;
    const float Blur = 3;

    SKImage? image;
    bool wanted;

    public float Alpha { get; set; } = 1;

    /// <summary>A picture has been asked for and not cleared.</summary>
    public bool HasPicture => wanted || image != null;

    /// <summary>Asks for a new picture, which the next <see cref="Draw"/> takes.</summary>
    public void Capture()
    {
        Clear();
        wanted = true;
    }

    public void Clear()
    {
        image?.Dispose();
        image = null;
        wanted = false;
    }

    /// <summary>Covers the whole screen, whatever the canvas's matrix.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (wanted && canvas.Surface is { } surface)
        {
            wanted = false;
            image = Take(surface);
        }

        if (image != null && Alpha > 0)
        {
            canvas.Save();
            canvas.ResetMatrix();
            SKPaint paint = Paints.Image(Color.White with { A = Alpha });
            canvas.DrawImage(image, SKRect.Create(Screen.Width, Screen.Height), Paints.Smooth, paint);
            canvas.Restore();
        }
    }

    static SKImage Take(SKSurface screen)
    {
        Renderer.ShowWaiting();
        using SKImage snapshot = screen.Snapshot();
        using SKImage sharp = snapshot.ToRasterImage(ensurePixelData: true);
        var size = new SKImageInfo(Math.Max(1, Height * sharp.Width / sharp.Height), Height);
        using var surface = SKSurface.Create(size);
        surface.Canvas.DrawImage(sharp, size.Rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using SKImage small = surface.Snapshot();
        using var filter = SKImageFilter.CreateBlur(Blur, Blur, SKShaderTileMode.Clamp, null, size.Rect);
        using var paint = new SKPaint { ImageFilter = filter };
        surface.Canvas.DrawImage(small, 0, 0, Paints.Smooth, paint);
        return surface.Snapshot();
    }
}
