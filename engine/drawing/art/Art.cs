using System.Threading;
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>
/// A picture from assets/art: a whole SVG file, or as <c>name#id</c> one of its top-level groups. It is drawn on a canvas
/// in units, y up, about the file's point (0, 0), and is not parsed before somebody draws.
/// </summary>
public sealed class Art
{
    public const float PixelsPerUnit = 90;

    /// <summary>Images are kept at sizes half an octave apart, from an eighth of the art's own size to eight times it.</summary>
    const int StepsEachWay = 6;
    const float LongestSide = 8192;

    static readonly Dictionary<string, Art> known = [];

    readonly Dictionary<string, Art> parts = [];
    readonly Dictionary<(int Step, Fringe Fringe, uint Light, float Size), Raster> rasters = [];
    readonly SvgFile file;
    readonly string? id;
    readonly Lock reader = new();
    SKPicture? picture;
    bool expected;

    Art(string name, SvgFile file, string? id)
    {
        Name = name;
        this.file = file;
        this.id = id;
        known[name] = this;
    }

    public string Name { get; }

    /// <summary>The file's view box, in units.</summary>
    public Rect Bounds => file.Bounds;

    // Workers may paint it at two sizes at once, while it is read ahead.
    SKPicture Picture
    {
        get
        {
            lock (reader)
            {
                return picture ??= file.Parse(id);
            }
        }
    }

    /// <exception cref="FileNotFoundException">There is no such file, or no such group in it.</exception>
    public static Art Get(string name) => Find(name) ?? throw new FileNotFoundException($"There is no art named '{name}'.");

    public static Art? Find(string name)
    {
        if (known.TryGetValue(name, out Art? art))
        {
            return art;
        }

        int hash = name.IndexOf('#');
        if (hash >= 0)
        {
            return Find(name[..hash])?.FindPart(name[(hash + 1)..]);
        }

        return SvgFile.Open($"art/{name}.svg") is { } file ? new Art(name, file, null) : null;
    }

    /// <summary>Readies the SVG reader on a worker, so that the first art to be drawn does not wait for it.</summary>
    public static void WarmUp() => SvgFile.WarmUp();

    public static Art Read(Node node) => (Find(node.Text) ?? throw node.Error($"there is no art '{node.Text}'")).Expect();

    /// <summary>The top-level group of this file that has the given id.</summary>
    public Art? FindPart(string part)
    {
        if (id != null)
        {
            return Get(Name[..Name.IndexOf('#')]).FindPart(part);
        }

        if (!parts.TryGetValue(part, out Art? art) && file.Has(part))
        {
            parts[part] = art = new Art($"{Name}#{part}", file, part);
        }

        return art;
    }

    public void Draw(SKCanvas canvas) => Draw(canvas, Color.White);

    public void Draw(SKCanvas canvas, Color tint) => RasterFor(canvas.PixelsPerUnit(), Fringe.All).Draw(canvas, tint);

    /// <summary>
    /// Draws it with the tint's colour painted into its pixels once, and only its opacity applied as it is drawn: for a
    /// colour that stays, such as the light of a backdrop, whose pictures are large and costly to tint pixel by pixel.
    /// </summary>
    public void DrawLit(SKCanvas canvas, Color tint) => RasterFor(canvas.PixelsPerUnit(), Fringe.All, tint).Draw(canvas, Opacity(tint));

    /// <summary>
    /// Draws it lit, as <see cref="DrawLit(SKCanvas, Color)"/> does, enlarged by a size that stays, such as a backdrop
    /// prop's. Its pixels are painted at that size exactly, and not at the nearest of the steps that pictures are kept at,
    /// so that where the canvas's own scale is a step they cover the screen's one for one and need no smoothing.
    /// </summary>
    public void DrawLit(SKCanvas canvas, Color tint, float size)
    {
        canvas.Save();
        canvas.Scale(size);
        RasterFor(canvas.PixelsPerUnit(), Fringe.All, tint, size).Draw(canvas, Opacity(tint));
        canvas.Restore();
    }

    /// <summary>Fits the view box to a rectangle by stretching all but a border, which keeps its size.</summary>
    public void DrawSliced(SKCanvas canvas, Rect to, Vector2 border, Color tint) => DrawFitted(canvas, to, border, false, tint);

    /// <summary>Fits the view box to a rectangle by repeating all but a border a whole number of times.</summary>
    public void DrawTiled(SKCanvas canvas, Rect to, Vector2 border, Color tint) => DrawFitted(canvas, to, border, true, tint);

    /// <summary>
    /// Repeats it sideways across a view, and may draw its lowest or highest row out to the view's edge. It is lit as by
    /// <see cref="DrawLit"/>.
    /// </summary>
    public void DrawStrip(SKCanvas canvas, Vector2 origin, float period, Rect view, bool down, bool up, Color tint)
    {
        float scale = canvas.PixelsPerUnit();
        Raster raster = RasterFor(scale, Fringe.None, tint);
        tint = Opacity(tint);
        float bottom = origin.Y + Bounds.Bottom;
        float top = origin.Y + Bounds.Top;
        float hidden = MathF.Max(0, view.Bottom - bottom);
        float hiddenAbove = MathF.Max(0, top - view.Top);
        float sliver = 0.25f / scale;
        for (float left = view.Left - Maths.Wrap(view.Left - origin.X - Bounds.Left, period); left < view.Right; left += period)
        {
            // Only the columns in view are drawn, and a pixel beyond, so that a cut falls where the canvas clips.
            float cutLeft = MathF.Max(0, view.Left - left - 1 / scale);
            float cutRight = MathF.Max(0, left + Bounds.Width - view.Right - 1 / scale);
            if (cutLeft + cutRight >= Bounds.Width)
            {
                continue;
            }

            Rect cut = Bounds with { Left = Bounds.Left + cutLeft, Right = Bounds.Right - cutRight };
            var to = new Rect(left + cutLeft, bottom, left + Bounds.Width - cutRight, top);
            raster.Draw(
                canvas,
                cut with { Bottom = Bounds.Bottom + hidden, Top = Bounds.Top - hiddenAbove },
                to with { Bottom = bottom + hidden, Top = top - hiddenAbove },
                tint);
            if (down && view.Bottom < bottom)
            {
                raster.Draw(canvas, cut with { Top = Bounds.Bottom + sliver }, to with { Bottom = view.Bottom, Top = bottom }, tint);
            }

            if (up && view.Top > top)
            {
                raster.Draw(canvas, cut with { Bottom = Bounds.Top - sliver }, to with { Bottom = top, Top = view.Top }, tint);
            }
        }
    }

    /// <summary>Draws the shapes themselves. This is slow, and is meant for painting a <see cref="Raster"/>.</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(Bounds.Min.X, Bounds.Max.Y);
        canvas.Scale(1 / PixelsPerUnit, -1 / PixelsPerUnit);
        canvas.DrawPicture(Picture);
        canvas.Restore();
    }

    public void Paint(SKCanvas canvas, Vector2 at, float angle, Vector2 scale)
    {
        canvas.Save();
        canvas.Translate(at.ToSkia());
        canvas.RotateDegrees(angle);
        canvas.Scale(scale.X, scale.Y);
        Paint(canvas);
        canvas.Restore();
    }

    public override string ToString() => Name;

    /// <summary>The height below which it hides all that lies behind it, from side to side, as a strip in this light.</summary>
    internal float SolidTop(SKCanvas canvas, Color light) => RasterFor(canvas.PixelsPerUnit(), Fringe.None, light).SolidTop;

    /// <summary>The height above which it hides all that lies behind it, from side to side, as a strip in this light.</summary>
    internal float SolidBottom(SKCanvas canvas, Color light) => RasterFor(canvas.PixelsPerUnit(), Fringe.None, light).SolidBottom;

    /// <summary>
    /// Notes that it will probably be drawn, and where there is a display parses it on a worker meanwhile: content names its
    /// art while a level is built, and the pictures are ready, or nearly, by its first frame.
    /// </summary>
    internal Art Expect()
    {
        if (!expected && picture is null && Renderer.HasDisplay)
        {
            expected = true;
            ReadAhead.Add(ReadPicture);
        }

        return this;
    }

    /// <summary>
    /// Sets a worker painting it as it would be drawn lit at that many pixels to the unit, unless that is painted already:
    /// for a picture whose size on screen is known before it is first drawn. It is then kept as what is drawn is, as a
    /// sprite's art near sight is, so that a full budget does not free it before it is seen and set it painting again.
    /// </summary>
    /// <param name="size">The size that stays, by which it will be drawn enlarged, if any.</param>
    internal void PaintAhead(float scale, Fringe fringe, Color light, float size = 1)
    {
        using (Rasters.DrawAhead())
        {
            RasterFor(scale, fringe, light, size).LastDrawn = Rasters.Frame;
        }
    }

    /// <summary>
    /// Sets workers painting it as it would be drawn at each size from <paramref name="least"/> to <paramref name="most"/>
    /// pixels to the unit, half an octave apart as pictures are painted, when they are free, unless it is painted already;
    /// then it is only kept, as what is drawn is, while the budget allows. For art that may be drawn soon, looked for every
    /// frame. A light is painted into its pixels, as <see cref="DrawLit(SKCanvas, Color)"/> draws it.
    /// </summary>
    internal void Foresee(float least, float most, Color? light = null)
    {
        for (float scale = least; ; scale = MathF.Min(scale * MathF.Sqrt(2), most))
        {
            Foresee(scale, light ?? Color.White);
            if (scale >= most)
            {
                return;
            }
        }
    }

    void Foresee(float scale, Color light)
    {
        var key = Key(scale, Fringe.All, light);
        if (rasters.GetValueOrDefault(key) is { IsReleased: false } raster)
        {
            // Kept beyond the budget, it would be kept for ever, and every frame would look for what else to free.
            if (!Rasters.IsFull)
            {
                raster.LastDrawn = Rasters.Frame;
            }
        }
        else if (Rasters.MayPaintAhead)
        {
            PaintAhead(scale, Fringe.All, light);
        }
    }

    void ReadPicture()
    {
        try
        {
            _ = Picture;
        }
        catch (Exception mistake) when (mistake is not OutOfMemoryException)
        {
            // Met again, and reported, where the art is first painted.
        }
    }

    void DrawFitted(SKCanvas canvas, Rect to, Vector2 border, bool tiled, Color tint)
    {
        var columns = new Slices(Bounds.Min.X, Bounds.Max.X, to.Min.X, to.Max.X, border.X, tiled);
        var rows = new Slices(Bounds.Min.Y, Bounds.Max.Y, to.Min.Y, to.Max.Y, border.Y, tiled);
        float stretch = border == Vector2.Zero ? MathF.Min(columns.Stretch, rows.Stretch) : 1;
        Raster raster = RasterFor(
            canvas.PixelsPerUnit() * stretch, (columns.Abuts ? 0 : Fringe.Sides) | (rows.Abuts ? 0 : Fringe.TopAndBottom));
        for (int row = 0; row < rows.Count; row++)
        {
            for (int column = 0; column < columns.Count; column++)
            {
                (Vector2 fromX, Vector2 toX) = columns[column];
                (Vector2 fromY, Vector2 toY) = rows[row];
                raster.Draw(canvas, Box(fromX, fromY), Box(toX, toY), tint);
            }
        }

        static Rect Box(Vector2 x, Vector2 y) => new(new Vector2(x[0], y[0]), new Vector2(x[1], y[1]));
    }

    static Color Opacity(Color tint) => Color.White with { A = tint.A };

    Raster RasterFor(float scale, Fringe fringe) => RasterFor(scale, fringe, Color.White);

    /// <param name="size">A size that stays, which the steps are counted from.</param>
    Raster RasterFor(float scale, Fringe fringe, Color light, float size = 1)
    {
        var key = Key(scale, fringe, light, size);
        return rasters.GetValueOrDefault(key) is { IsReleased: false } raster
            ? raster
            : rasters[key] = Rasterise(key.Step, fringe, light with { A = 1 }, size);
    }

    static (int Step, Fringe Fringe, uint Light, float Size) Key(float scale, Fringe fringe, Color light, float size = 1)
    {
        // A slight enlargement cannot be seen, and spares a pulsing sprite a second image.
        scale = MathF.Min(scale, Rasters.Finest) / size;
        float steps = MathF.Ceiling(2 * MathF.Log2(MathF.Max(scale, 0.001f) / Rasters.Scale) - 0.3f);
        int step = (int)Math.Clamp(steps, -StepsEachWay, StepsEachWay);
        return (step, fringe, (uint)(light with { A = 1 }).ToSkia(), size);
    }

    Raster Rasterise(int step, Fringe fringe, Color light, float enlarged)
    {
        Vector2 size = Bounds.Max - Bounds.Min;
        float scale = MathF.Min(Rasters.Scale * MathF.Pow(2, step / 2f) * enlarged, LongestSide / MathF.Max(size.X, size.Y));
        Action<SKCanvas> paint = (uint)light.ToSkia() == uint.MaxValue ? Paint : canvas => PaintLit(canvas, light);
        return new Raster(Bounds, scale, paint, fringe, onWorker: Rasters.DrawingAhead);
    }

    /// <summary>Paints it multiplied by a colour, as drawing it through <see cref="Paints.Image"/> does.</summary>
    void PaintLit(SKCanvas canvas, Color light)
    {
        canvas.SaveLayer(Paints.Image(light));
        Paint(canvas);
        canvas.Restore();
    }
}
