using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>A rope, chain or beam: strokes, or a repeated piece of art, along a list of points.</summary>
public sealed class Line : Visual
{
    /// <summary>In the entity's own space, unless <see cref="InWorld"/>.</summary>
    public List<Vector2> Points { get; set; } = [];

    public bool InWorld { get; set; }

    /// <summary>If there are any, the line runs through these entities as they are drawn, and so never lags behind them.</summary>
    public List<Entity> Through { get; set; } = [];

    /// <summary>Painted one over another: an outline and a fill, or a glow and a core.</summary>
    public List<Stroke> Strokes { get; set; } = [];

    /// <summary>Drawn lying along x, and repeated along each stretch.</summary>
    public Art? Art { get; set; }

    /// <summary>How far the art has run along the line from its first point, as a chain runs over its wheels.</summary>
    public float Travel { get; set; }

    protected override void Draw(SKCanvas canvas, Rect view, Color tint)
    {
        Span<Vector2> points = stackalloc Vector2[Through.Count > 0 ? Through.Count : Points.Count];
        points = points[..Place(points)];
        if (points.Length < 2 || !Geometry.Around(points, 1).Overlaps(view))
        {
            return;
        }

        foreach (Stroke stroke in Strokes)
        {
            SKPaint paint = Paints.Fill(stroke.Color * tint);
            for (int i = 1; i < points.Length; i++)
            {
                canvas.DrawBand(points[i - 1], points[i], stroke.Width, paint);
            }
        }

        for (int i = 1; Art != null && i < points.Length; i++)
        {
            Vector2 stretch = points[i] - points[i - 1];
            canvas.Save();
            canvas.Translate(points[i - 1].ToSkia());
            canvas.RotateRadians(MathF.Atan2(stretch.Y, stretch.X));
            var along = new Rect(new Vector2(0, Art.Bounds.Min.Y), new Vector2(stretch.Length(), Art.Bounds.Max.Y));
            if (Travel == 0)
            {
                Art.DrawTiled(canvas, along, Vector2.Zero, tint);
            }
            else
            {
                DrawRunning(canvas, Art, along, tint);
            }

            canvas.Restore();
        }
    }

    // Whole pieces at their own length, moved along by the travel and cut off at the stretch's ends.
    void DrawRunning(SKCanvas canvas, Art art, Rect along, Color tint)
    {
        float period = art.Bounds.Width;
        canvas.ClipRect(along.ToSkia());
        for (float left = -Maths.Wrap(-Travel, period); left < along.Max.X; left += period)
        {
            art.DrawTiled(canvas, new Rect(new Vector2(left, along.Min.Y), new Vector2(left + period, along.Max.Y)), Vector2.Zero, tint);
        }
    }

    int Place(Span<Vector2> points)
    {
        int count = 0;
        if (Through.Count > 0)
        {
            foreach (Entity entity in Through)
            {
                if (entity.IsAlive)
                {
                    points[count++] = entity.DrawMatrix.Translation;
                }
            }

            return count;
        }

        Matrix3x2 matrix = InWorld ? Matrix3x2.Identity : DrawMatrix;
        foreach (Vector2 point in Points)
        {
            points[count++] = Vector2.Transform(point, matrix);
        }

        return count;
    }
}
