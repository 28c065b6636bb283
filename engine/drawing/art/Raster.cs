using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>A drawing kept as pixels, without its empty margins, until <see cref="Rasters"/> needs the room.</summary>
public sealed class Raster
{
    /// <summary>Pictures up to this many pixels are painted on one bitmap, kept for the next of the same size: ground tiles all are.</summary>
    const int LargestShared = 256 * 256;

    // Each thread that paints keeps a bitmap of its own.
    [ThreadStatic]
    static (SKBitmap Bitmap, SKCanvas Canvas)? shared;

    // A raster made while another is painted has a bitmap of its own.
    [ThreadStatic]
    static bool painting;

    SKImage? image;
    Rect area;
    Vector2 density;

    /// <summary>Paints an area, given in units with y up, at about <paramref name="scale"/> pixels to the unit.</summary>
    public Raster(Rect whole, float scale, Action<SKCanvas> paint, Fringe fringe = Fringe.None)
    {
        Vector2 size = whole.Max - whole.Min;
        int width = Math.Max(1, (int)MathF.Round(size.X * scale));
        int height = Math.Max(1, (int)MathF.Round(size.Y * scale));
        density = new Vector2(width, height) / size;
        var (sides, ends) = (fringe.HasFlag(Fringe.Sides) ? 1 : 0, fringe.HasFlag(Fringe.TopAndBottom) ? 1 : 0);
        whole = Rect.Around(whole.Center, size + 2 * new Vector2(sides, ends) / density);

        int pixelsWide = width + 2 * sides;
        int pixelsHigh = height + 2 * ends;
        bool shares = !painting && pixelsWide * pixelsHigh <= LargestShared;
        (SKBitmap bitmap, SKCanvas canvas) = shares && shared is var (kept, keptCanvas) && kept.Width == pixelsWide && kept.Height == pixelsHigh
            ? (kept, keptCanvas)
            : Blank(pixelsWide, pixelsHigh, shares);
        bool outer = !painting;
        painting = true;
        try
        {
            int saved = canvas.Save();
            canvas.Clear();
            canvas.ClipRect(SKRect.Create(sides, ends, width, height));
            canvas.Scale(density.X, -density.Y);
            canvas.Translate(-whole.Min.X, -whole.Max.Y);
            paint(canvas);
            canvas.RestoreToCount(saved);
            Keep(bitmap, whole);
        }
        finally
        {
            painting = !outer;
            if (!shares)
            {
                canvas.Dispose();
                bitmap.Dispose();
            }
        }

        Rasters.Add(this);
    }

    /// <summary>Its pixels were given back; whoever needs it again must make another.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>The height below which nothing shows through it.</summary>
    internal float SolidTop { get; private set; } = float.NegativeInfinity;

    internal long Bytes { get; private set; }

    internal long LastDrawn { get; set; }

    /// <summary>Draws it where it was painted.</summary>
    public void Draw(SKCanvas canvas, Color tint) => Draw(canvas, area, area, tint);

    /// <summary>Draws the piece that was painted at <paramref name="from"/>, stretched over <paramref name="to"/>.</summary>
    public void Draw(SKCanvas canvas, Rect from, Rect to, Color tint)
    {
        LastDrawn = Rasters.Frame;
        Vector2 min = Vector2.Max(from.Min, area.Min);
        Vector2 max = Vector2.Min(from.Max, area.Max);
        if (image == null || min.X >= max.X || min.Y >= max.Y)
        {
            return;
        }

        // Measured from the nearer corner, so that neighbouring pieces share their edges exactly.
        Vector2 stretch = (to.Max - to.Min) / (from.Max - from.Min);
        Vector2 low = to.Min + (min - from.Min) * stretch;
        Vector2 high = to.Max + (max - from.Max) * stretch;
        var pixels = new SKRect(
            (min.X - area.Min.X) * density.X,
            (area.Max.Y - max.Y) * density.Y,
            (max.X - area.Min.X) * density.X,
            (area.Max.Y - min.Y) * density.Y);
        image = Placed(image, canvas);
        canvas.Scale(1, -1);
        canvas.DrawImage(image, pixels, new SKRect(low.X, -high.Y, high.X, -low.Y), Paints.Smooth, Paints.Image(tint));
        canvas.Scale(1, -1);
    }

    /// <summary>
    /// Moves the pixels to a texture once the image is drawn on the graphics card, where they would otherwise be copied
    /// as well as kept here; and back for a canvas in memory, such as another raster's.
    /// </summary>
    static SKImage Placed(SKImage image, SKCanvas canvas)
    {
        bool onCard = Rasters.Card is var (frame, _) && canvas.Handle == frame;
        if (image.IsTextureBacked == onCard)
        {
            return image;
        }

        SKImage? moved = onCard ? image.ToTextureImage(Rasters.Card!.Value.Card) : image.ToRasterImage(ensurePixelData: true);
        if (moved is null || moved == image)
        {
            return image;
        }

        image.Dispose();
        return moved;
    }

    static (SKBitmap, SKCanvas) Blank(int width, int height, bool shares)
    {
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var canvas = new SKCanvas(bitmap);
        if (shares)
        {
            shared?.Canvas.Dispose();
            shared?.Bitmap.Dispose();
            shared = (bitmap, canvas);
        }

        return (bitmap, canvas);
    }

    internal void Release()
    {
        image?.Dispose();
        image = null;
        IsReleased = true;
    }

    void Keep(SKBitmap bitmap, Rect whole)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var used = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (int y = 0; y < bitmap.Height; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            int first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                used = new SKRectI(
                    Math.Min(used.Left, first), Math.Min(used.Top, y), Math.Max(used.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
            }
        }

        if (used.Right == 0)
        {
            return;
        }

        // One clear pixel is left all round: it smooths the edge when the image is turned.
        used.Inflate(1, 1);
        used.Intersect(bitmap.Info.Rect);
        int lastClear = pixels.LastIndexOfAnyInRange(0u, 0xfeffffff);
        bool opaque = lastClear < 0;
        int solidRows = opaque ? bitmap.Height : bitmap.Height - 1 - lastClear / bitmap.Width;
        SolidTop = solidRows > 1 ? whole.Bottom + (solidRows - 1) / density.Y : SolidTop;
        var format = new SKImageInfo(used.Width, used.Height, bitmap.ColorType, opaque ? SKAlphaType.Opaque : bitmap.AlphaType);
        image = SKImage.FromPixelCopy(format, bitmap.GetPixels() + used.Top * bitmap.RowBytes + used.Left * bitmap.BytesPerPixel, bitmap.RowBytes);
        Bytes = (long)bitmap.RowBytes * used.Height;
        area = new Rect(
            whole.Min + new Vector2(used.Left, bitmap.Height - used.Bottom) / density,
            whole.Max - new Vector2(bitmap.Width - used.Right, used.Top) / density);
    }
}
