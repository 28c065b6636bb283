using System.Runtime.InteropServices;
using System.Threading;
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>
/// A drawing kept as pixels, without its empty margins, until <see cref="Rasters"/> needs the room. It is moved to the
/// graphics card only once it is drawn where the canvas's clip lets it show: a level's first frame, behind an iris that
/// has barely begun to open, hands the card only what lies in the hole.
/// </summary>
public sealed class Raster
{
    /// <summary>Pictures up to this many pixels are painted on one bitmap, kept for the next of the same size: ground tiles all are.</summary>
    const int LargestShared = 256 * 256;

    /// <summary>The side of the square cells by which the image is cut into pieces.</summary>
    const int Cell = 64;

    // Each thread that paints keeps a bitmap of its own.
    static readonly ThreadLocal<(SKBitmap Bitmap, SKCanvas Canvas)?> shared = PerThread.Of<(SKBitmap, SKCanvas)?>(() => null);

    // Where pieces are gathered before they are kept, so that each raster holds an array of just their number.
    static readonly ThreadLocal<List<SKRectI>> cutting = PerThread.Of(() => new List<SKRectI>());

    // A raster made while another is painted has a bitmap of its own.
    static readonly ThreadLocal<bool> painting = PerThread.Of(() => false);

    // What it may cover, before its margins are known.
    readonly Rect bounds;
    readonly Vector2 density;
    SKRectI[] pieces = [];
    SKImage? image;
    Rect area;
    float solidTop = float.NegativeInfinity;
    float solidBottom = float.PositiveInfinity;
    Task? work;

    // The painting that a worker is to do, until a worker or the game's thread takes it on.
    Action? unbegun;

    /// <summary>Paints an area, given in units with y up, at about <paramref name="scale"/> pixels to the unit.</summary>
    public Raster(Rect whole, float scale, Action<SKCanvas> paint, Fringe fringe = Fringe.None)
        : this(whole, scale, paint, fringe, onWorker: false)
    {
    }

    /// <summary>
    /// Paints on a worker, where <paramref name="paint"/> must touch nothing that another thread changes. The raster is
    /// waited for where it is first drawn in sight, or painted there if no worker has begun it, and is counted in the budget
    /// from the first frame after it is done.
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
        Rasters.AddPaintedHere(this);
    }

    /// <summary>Its pixels were given back; whoever needs it again must make another.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>The height below which nothing shows through it; while a worker paints it, none is known.</summary>
    internal float SolidTop => IsPainted ? Finished().solidTop : float.NegativeInfinity;

    internal bool IsPainted => work is not { IsCompleted: false };

    /// <summary>The height above which nothing shows through it; while a worker paints it, none is known.</summary>
    internal float SolidBottom => IsPainted ? Finished().solidBottom : float.PositiveInfinity;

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

        Vector2 stretch = (to.Max - to.Min) / (from.Max - from.Min);
        SKPaint paint = Paints.Image(tint);
        canvas.Scale(1, -1);
        foreach (SKRectI piece in pieces)
        {
            Vector2 low = Vector2.Max(min, Corner(image, piece.Left, piece.Bottom));
            Vector2 high = Vector2.Min(max, Corner(image, piece.Right, piece.Top));
            if (low.X >= high.X || low.Y >= high.Y)
            {
                continue;
            }

            var pixels = new SKRect(
                (low.X - area.Min.X) * density.X,
                (area.Max.Y - high.Y) * density.Y,
                (high.X - area.Min.X) * density.X,
                (area.Max.Y - low.Y) * density.Y);
            Vector2 at = Place(low);
            Vector2 end = Place(high);
            var onCanvas = new SKRect(at.X, -end.Y, end.X, -at.Y);
            if (canvas.QuickReject(onCanvas))
            {
                continue;
            }

            image = Placed(image, canvas);
            canvas.DrawImage(image, pixels, onCanvas, PixelForPixel(canvas, pixels, onCanvas) ? Paints.Sharp : Paints.Smooth, paint);
        }

        canvas.Scale(1, -1);

        // The far edge is measured from the far corner, so that neighbouring draws share their edges exactly; a cut between
        // pieces is measured alike from either side.
        Vector2 Place(Vector2 point)
        {
            Vector2 near = to.Min + (point - from.Min) * stretch;
            Vector2 far = to.Max + (point - from.Max) * stretch;
            return new Vector2(point.X == max.X ? far.X : near.X, point.Y == max.Y ? far.Y : near.Y);
        }
    }

    /// <summary>
    /// Whether each pixel of the image covers one pixel of the screen, to within half a pixel over the whole piece, and is not
    /// turned: as pictures painted at the camera's own scale and drawn at their own size are.
    /// </summary>
    static bool PixelForPixel(SKCanvas canvas, SKRect pixels, SKRect onCanvas)
    {
        SKMatrix matrix = canvas.TotalMatrix;
        if (!matrix.IsUpright())
        {
            return false;
        }

        SKRect seen = matrix.MapRect(onCanvas);
        return MathF.Abs(seen.Width - pixels.Width) <= 0.5f && MathF.Abs(seen.Height - pixels.Height) <= 0.5f;
    }

    /// <summary>A corner of the image's pixels in units, y up, with the image's own edges exact.</summary>
    Vector2 Corner(SKImage image, int x, int y) => new(
        x == 0 ? area.Min.X : x == image.Width ? area.Max.X : area.Min.X + x / density.X,
        y == 0 ? area.Max.Y : y == image.Height ? area.Min.Y : area.Max.Y - y / density.Y);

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
        unbegun = () => Paint(inner, paint);
        work = Task.Run(Begin);
        Rasters.Await(this);
    }

    /// <summary>Paints it, unless another thread has taken it on.</summary>
    void Begin() => Interlocked.Exchange(ref unbegun, null)?.Invoke();

    /// <param name="inner">The pixels inside the fringe.</param>
    void Paint(SKRectI inner, Action<SKCanvas> paint)
    {
        int pixelsWide = inner.Right + inner.Left;
        int pixelsHigh = inner.Bottom + inner.Top;
        bool outer = !painting.Value;
        bool shares = outer && pixelsWide * pixelsHigh <= LargestShared;
        (SKBitmap bitmap, SKCanvas canvas) = shares && shared.Value is var (kept, keptCanvas) && kept.Width == pixelsWide && kept.Height == pixelsHigh
            ? (kept, keptCanvas)
            : Blank(pixelsWide, pixelsHigh, shares);
        painting.Value = true;
        try
        {
            int saved = canvas.Save();
            try
            {
                canvas.Clear();
                canvas.ClipRect(inner);
                canvas.Scale(density.X, -density.Y);
                canvas.Translate(-bounds.Min.X, -bounds.Max.Y);
                paint(canvas);
            }
            finally
            {
                // Also after a mistake, which would leave the next picture of this size on the thread scaled and clipped twice,
                // or in a layer never drawn.
                canvas.RestoreToCount(saved);
            }

            Keep(bitmap);
        }
        finally
        {
            painting.Value = !outer;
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

    /// <summary>
    /// The pixels of an area of the bitmap, row after row with nothing between them: a copy that kept the bitmap's rows whole
    /// would keep the margins that were cut off.
    /// </summary>
    static SKImage Copy(SKBitmap bitmap, SKRectI area, SKAlphaType alpha)
    {
        using var copy = new SKBitmap(new SKImageInfo(area.Width, area.Height, bitmap.ColorType, alpha));
        int rowBytes = area.Width * bitmap.BytesPerPixel;
        ReadOnlySpan<byte> from = bitmap.GetPixelSpan();
        Span<byte> to = copy.GetPixelSpan();
        for (int y = 0; y < area.Height; y++)
        {
            from.Slice((area.Top + y) * bitmap.RowBytes + area.Left * bitmap.BytesPerPixel, rowBytes).CopyTo(to.Slice(y * copy.RowBytes, rowBytes));
        }

        // Left unchanged, the image shares the copy's pixels rather than copying them again.
        copy.SetImmutable();
        return SKImage.FromBitmap(copy);
    }

    static (SKBitmap, SKCanvas) Blank(int width, int height, bool shares)
    {
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var canvas = new SKCanvas(bitmap);
        if (shares)
        {
            shared.Value?.Canvas.Dispose();
            shared.Value?.Bitmap.Dispose();
            shared.Value = (bitmap, canvas);
        }

        return (bitmap, canvas);
    }

    /// <summary>
    /// Waits for a worker that paints it, or paints it here if none has begun: the wait would be for whatever the workers
    /// were given before it. A mistake in painting is thrown to the first to wait.
    /// </summary>
    internal Raster Finished()
    {
        Task? painted = work;
        work = null;
        if (Interlocked.Exchange(ref unbegun, null) is { } paint)
        {
            paint();
            Rasters.CountTakenOver(this);
        }
        else
        {
            painted?.GetAwaiter().GetResult();
        }

        return this;
    }

    /// <summary>
    /// Gives back its pixels; what no worker has begun to paint is not painted at all. A mistake a worker made in painting
    /// it is thrown here, and it is given back all the same, so that whoever needs it again paints it anew.
    /// </summary>
    internal void Release()
    {
        if (Interlocked.Exchange(ref unbegun, null) is not null)
        {
            work = null;
        }

        try
        {
            Finished();
        }
        finally
        {
            image?.Dispose();
            image = null;
            pieces = [];
            IsReleased = true;
        }
    }

    /// <summary>
    /// Cuts the kept pixels into square cells and leaves out those that are clear, since filling pixels is most of what a
    /// frame costs without a graphics card. A cell is judged with a pixel all round, which is what smoothing reads, so that
    /// the pieces draw exactly what the whole image would. Neighbouring cells in a row, and then rows alike, make one piece.
    /// </summary>
    static void Cut(ReadOnlySpan<uint> pixels, int stride, SKRectI used, bool opaque, List<SKRectI> pieces)
    {
        int columns = (used.Width + Cell - 1) / Cell;
        int rows = (used.Height + Cell - 1) / Cell;
        if (opaque || columns * rows < 4)
        {
            pieces.Add(SKRectI.Create(used.Width, used.Height));
            return;
        }

        for (int row = 0; row < rows; row++)
        {
            int top = row * Cell;
            int bottom = Math.Min(used.Height, top + Cell);
            int start = -1;
            for (int column = 0; column <= columns; column++)
            {
                bool clear = column == columns || IsClear(pixels, stride, used, column * Cell, top, bottom);
                if (!clear && start < 0)
                {
                    start = column;
                }
                else if (clear && start >= 0)
                {
                    Add(pieces, new SKRectI(start * Cell, top, Math.Min(used.Width, column * Cell), bottom));
                    start = -1;
                }
            }
        }
    }

    /// <summary>Adds a piece, or lengthens the one just above it if that is as wide.</summary>
    static void Add(List<SKRectI> pieces, SKRectI piece)
    {
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            if (pieces[i] is var above && above.Bottom == piece.Top && above.Left == piece.Left && above.Right == piece.Right)
            {
                pieces[i] = above with { Bottom = piece.Bottom };
                return;
            }
        }

        pieces.Add(piece);
    }

    static bool IsClear(ReadOnlySpan<uint> pixels, int stride, SKRectI used, int left, int top, int bottom)
    {
        int from = Math.Max(0, left - 1);
        int width = Math.Min(used.Width, left + Cell + 1) - from;
        for (int y = Math.Max(0, top - 1); y < Math.Min(used.Height, bottom + 1); y++)
        {
            if (pixels.Slice((used.Top + y) * stride + used.Left + from, width).IndexOfAnyExcept(0u) >= 0)
            {
                return false;
            }
        }

        return true;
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
        int firstClear = pixels.IndexOfAnyInRange(0u, 0xfeffffff);
        int solidRowsAbove = opaque ? bitmap.Height : firstClear / bitmap.Width;
        solidBottom = solidRowsAbove > 1 ? bounds.Top - (solidRowsAbove - 1) / density.Y : solidBottom;
        image = Copy(bitmap, used, opaque ? SKAlphaType.Opaque : bitmap.AlphaType);
        List<SKRectI> gathered = cutting.Value!;
        gathered.Clear();
        Cut(pixels, bitmap.Width, used, opaque, gathered);
        pieces = [.. gathered];
        Bytes = (long)used.Width * bitmap.BytesPerPixel * used.Height;
        area = new Rect(
            bounds.Min + new Vector2(used.Left, bitmap.Height - used.Bottom) / density,
            bounds.Max - new Vector2(bitmap.Width - used.Right, used.Top) / density);
    }
}
