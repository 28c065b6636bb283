using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Shows a piece of art on a widget.</summary>
public sealed class Image : Graphic, IPicture
{
    public Art? Art { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Canvas units to a pixel of the art, in the modes that do not fit it to the widget.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>The pixels at the sides and at the ends that are neither stretched nor repeated.</summary>
    public Vector2 Border { get; set; }

    /// <summary>The share of the widget, from its left edge, that shows.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Stands in for <see cref="Art"/> while a button is held.</summary>
    internal Art? PressedArt { get; set; }

    protected override void Draw(SKCanvas canvas, Rect rect, Color color)
    {
        if (color.A <= 0 || Fill <= 0)
        {
            return;
        }

        canvas.Save();
        if (Fill < 1)
        {
            canvas.ClipRect(new Rect(rect.Min, rect.Max with { X = float.Lerp(rect.Min.X, rect.Max.X, Fill) }).ToSkia());
        }

        if (Mode == ImageMode.Solid)
        {
            canvas.DrawRect(rect.ToSkia(), Paints.Fill(color));
        }
        else if ((PressedArt ?? Art) is { } art)
        {
            DrawArt(canvas, art, rect, color);
        }

        canvas.Restore();
    }

    void DrawArt(SKCanvas canvas, Art art, Rect rect, Color color)
    {
        float scale = Zoom * Art.PixelsPerUnit;
        if (Mode is ImageMode.Fit or ImageMode.Cover)
        {
            Vector2 fit = rect.Size / art.Bounds.Size;
            scale = Mode == ImageMode.Fit ? MathF.Min(fit.X, fit.Y) : MathF.Max(fit.X, fit.Y);
            Vector2 share = Mode == ImageMode.Fit ? Anchor.Center : Widget.Pivot;
            Vector2 origin = rect.Min + rect.Size * share - (art.Bounds.Min + art.Bounds.Size * share) * scale;
            canvas.Translate(origin.X, origin.Y);
        }

        canvas.Scale(scale);
        var area = new Rect(rect.Min / scale, rect.Max / scale);
        if (Mode == ImageMode.Sliced)
        {
            art.DrawSliced(canvas, area, Border / Art.PixelsPerUnit, color);
        }
        else if (Mode == ImageMode.Tiled)
        {
            art.DrawTiled(canvas, area, Border / Art.PixelsPerUnit, color);
        }
        else if (!canvas.QuickReject(art.Bounds.ToSkia()))
        {
            art.Draw(canvas, color);
        }
    }
}
