using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Bounding boxes for culling, and our values as Skia takes them.</summary>
public static class Geometry
{
    /// <summary>The upright box round a rectangle after it has been moved, turned and scaled.</summary>
    public static Rect Through(this Rect rect, in Matrix3x2 matrix)
    {
        Vector2 centre = Vector2.Transform((rect.Min + rect.Max) / 2, matrix);
        Vector2 half = (rect.Max - rect.Min) / 2;
        var reach = new Vector2(
            MathF.Abs(matrix.M11) * half.X + MathF.Abs(matrix.M21) * half.Y,
            MathF.Abs(matrix.M12) * half.X + MathF.Abs(matrix.M22) * half.Y);
        return new Rect(centre - reach, centre + reach);
    }

    public static Rect Around(ReadOnlySpan<Vector2> points, float margin)
    {
        Vector2 min = points[0];
        Vector2 max = points[0];
        foreach (Vector2 point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return new Rect(min - new Vector2(margin), max + new Vector2(margin));
    }

    /// <summary>The cells of a grid about the origin that an area touches, row by row.</summary>
    public static GridCells Cells(Rect area, Vector2 size) => new(area, size);

    public static SKColor ToSkia(this Color color) => new(Level(color.R), Level(color.G), Level(color.B), Level(color.A));

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The pixels that one unit of the canvas now covers, along whichever axis covers more.</summary>
    public static float PixelsPerUnit(this SKCanvas canvas) => canvas.TotalMatrix.PixelsPerUnit();

    /// <summary>The pixels that a unit along the longer of its axes becomes through a transform.</summary>
    public static float PixelsPerUnit(this SKMatrix m) =>
        MathF.Sqrt(MathF.Max(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY, m.SkewX * m.SkewX + m.ScaleY * m.ScaleY));

    /// <summary>Whether it only scales and moves: neither turns, slants nor looks in perspective.</summary>
    public static bool IsUpright(this SKMatrix m) => m.SkewX == 0 && m.SkewY == 0 && m.Persp0 == 0 && m.Persp1 == 0;

    /// <summary>
    /// A point moved by under half a pixel, so that it lands on a whole pixel of the canvas: what is drawn from it pixel for
    /// pixel then rounds alike however the canvas was moved. A turned or slanted canvas leaves it where it is.
    /// </summary>
    public static Vector2 OnWholePixel(this SKCanvas canvas, Vector2 point)
    {
        SKMatrix matrix = canvas.TotalMatrix;
        if (!matrix.IsUpright() || !matrix.TryInvert(out SKMatrix back))
        {
            return point;
        }

        SKPoint seen = matrix.MapPoint(point.ToSkia());
        SKPoint whole = back.MapPoint(new SKPoint(MathF.Round(seen.X), MathF.Round(seen.Y)));
        return new Vector2(whole.X, whole.Y);
    }

    /// <summary>
    /// A stroke with round ends from one point to another, drawn with a paint that fills as the rounded box that it is. A
    /// GPU draws that shape directly, where it draws a stroked line as a path through a mask rendered first, and shades the
    /// whole ring of a stroked arc.
    /// </summary>
    public static void DrawBand(this SKCanvas canvas, Vector2 from, Vector2 to, float width, SKPaint fill)
    {
        Vector2 stretch = to - from;
        float half = width / 2;
        canvas.Save();
        canvas.Translate(from.ToSkia());
        canvas.RotateRadians(MathF.Atan2(stretch.Y, stretch.X));
        canvas.DrawRoundRect(new SKRect(-half, -half, stretch.Length() + half, half), half, half, fill);
        canvas.Restore();
    }

    static byte Level(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}

/// <summary>Walks the cells of a grid that an area touches without allocating, as ground tiles are painted during play.</summary>
public struct GridCells(Rect area, Vector2 size)
{
    readonly int left = (int)MathF.Floor(area.Left / size.X);
    int x = int.MinValue;
    int y;

    public readonly (int X, int Y) Current => (x, y);

    public readonly GridCells GetEnumerator() => this;

    public bool MoveNext()
    {
        (x, y) = x == int.MinValue ? (left, (int)MathF.Floor(area.Bottom / size.Y)) : (x + 1, y);
        if (x * size.X >= area.Right)
        {
            (x, y) = (left, y + 1);
        }

        return x * size.X < area.Right && y * size.Y < area.Top;
    }
}
