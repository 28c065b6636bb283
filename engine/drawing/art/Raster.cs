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

    // What it may cover, before its margins are known.
    readonly Rect bounds;
    readonly Vector2 density;
    SKImage? image;
    Rect area;
    float solidTop = float.NegativeInfinity;
    Task? work;

    /// <summary>Paints an area, given in units with y up, at about <paramref name="scale"/> pixels to the unit.</summary>
    public Raster(Rect whole, float scale, Action<SKCanvas> paint, Fringe fringe = Fringe.None)
        : this(whole, scale, paint, fringe, onWorker: false)
    {
    }

    /// <summary>
    /// Paints on a worker, where <paramref name="paint"/> must touch nothing that another thread changes. The raster is
    /// waited for where it is first drawn in sight, and is counted in the budget from the first frame after it is done.
    /// </summary>
    internal Raster(Rect whole, float scale, Action<SKCanvas> paint, Fringe fringe, bool onWorker)
    {
        Vector2 size = whole.Max - whole.Min;
        int width = Math.Max(1, (int)MathF.Round(size.X * scale));
        int height = Math.Max(1, (int)MathF.Round(size.Y * scale));
        density = new Vector2(width, height) / size;
        var (sides, ends) = (fringe.HasFlag(Fringe.Sides) ? 1 : 0, fringe.HasFlag(Fringe.TopAndBottom) ? 1 : 0);
        bounds = Rect.Around(whole.Center, size + 2 * new Vector2(sides, ends) / density);
        var inner = SKRectI.Create(sides, ends, width, height);
        if (onWorker)
        {
            PaintOnWorker(inner, paint);
            return;
        }

        Paint(inner, paint);
        Rasters.Add(this);
    }

    /// <summary>Its pixels were given back; whoever needs it again must make another.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>The height below which nothing shows through it; while a worker paints it, none is known.</summary>
    internal float SolidTop => IsPainted ? Finished().solidTop : float.NegativeInfinity;

    internal bool IsPainted => work is not { IsCompleted: false };

    internal long Bytes { get; private set; }

    internal long LastDrawn { get; set; }

    /// <summary>Draws it where it was painted.</summary>
    public void Draw(SKCanvas canvas, Color tint)
    {
        LastDrawn = Rasters.Frame;
        if (!Skipped(canvas, bounds))
        {
            Draw(canvas, area, area, tint);
        }
    }

    /// <summary>Draws the piece that was painted at <paramref name="from"/>, stretched over <paramref name="to"/>.</summary>
    public void Draw(SKCanvas canvas, Rect from, Rect to, Color tint)
    {
        LastDrawn = Rasters.Frame;
        if (Skipped(canvas, to))
        {
            return;
        }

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
    /// Whether nothing is to be drawn now: nothing is while a frame is drawn ahead, and what is out of sight need not wait
    /// for its worker. Otherwise the raster is ready once this returns.
    /// </summary>
    bool Skipped(SKCanvas canvas, Rect to)
    {
        if (Rasters.DrawingAhead || (!IsPainted && canvas.QuickReject(to.ToSkia())))
        {
            return true;
        }

        Finished();
        return false;
    }

    // Apart, so that a raster painted here allocates no closure.
    void PaintOnWorker(SKRectI inner, Action<SKCanvas> paint)
    {
        work = Task.Run(() => Paint(inner, paint));
        Rasters.Await(this);
    }

    /// <param name="inner">The pixels inside the fringe.</param>
    void Paint(SKRectI inner, Action<SKCanvas> paint)
    {
        int pixelsWide = inner.Right + inner.Left;
        int pixelsHigh = inner.Bottom + inner.Top;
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
            canvas.ClipRect(inner);
            canvas.Scale(density.X, -density.Y);
            canvas.Translate(-bounds.Min.X, -bounds.Max.Y);
            paint(canvas);
            canvas.RestoreToCount(saved);
            Keep(bitmap);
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

    /// <summary>Waits for a worker that paints it; a mistake there is thrown to the first to wait.</summary>
    internal Raster Finished()
    {
        Task? painted = work;
        work = null;
        painted?.GetAwaiter().GetResult();
        return this;
    }

    internal void Release()
    {
        Finished();
        image?.Dispose();
        image = null;
        IsReleased = true;
    }

    void Keep(SKBitmap bitmap)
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
        solidTop = solidRows > 1 ? bounds.Bottom + (solidRows - 1) / density.Y : solidTop;
        var format = new SKImageInfo(used.Width, used.Height, bitmap.ColorType, opaque ? SKAlphaType.Opaque : bitmap.AlphaType);
        image = SKImage.FromPixelCopy(format, bitmap.GetPixels() + used.Top * bitmap.RowBytes + used.Left * bitmap.BytesPerPixel, bitmap.RowBytes);
        Bytes = (long)bitmap.RowBytes * used.Height;
        area = new Rect(
            bounds.Min + new Vector2(used.Left, bitmap.Height - used.Bottom) / density,
            bounds.Max - new Vector2(bitmap.Width - used.Right, used.Top) / density);
    }
}
