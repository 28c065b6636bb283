/*
 * Draws the loaded level into a picture, cut into rows that are stacked downwards with the
 * leftmost part on top. Save picks the number of rows and the scale, then for each row has the
 * renderer draw the world and DrawNotes lay grid, triggers, path and names over it. The notes turn
 * world points into pixels through one function, made for the row and counted from its upper left
 * corner. Names and triggers come from the top scene as it stands, so the level must be loaded
 * before Save is called.
 */
using SkiaSharp;

namespace Kobbler.Playtest;

/// <summary>A level as it starts, in its art, under a numbered grid, with its objects' names and the path of an attempt.</summary>
sealed class LevelMap(Rect area, Journal? attempt)
{
    const int LongestSide = 1960;
    const int Margin = 34;
    const float LargestScale = 60;

    static readonly SKColor PathColor = new(0xff, 0x2d, 0x78);
    static readonly SKColor ZoneColor = new(0xff, 0xe0, 0x40);

    /// <summary>Whether to outline triggers, which have no art.</summary>
    public bool ShowsZones { get; init; }

    /// <summary>Whether to draw the art alone, to judge its look.</summary>
    public bool IsBare { get; init; }

    /// <summary>All that the camera can show of the loaded level.</summary>
    public static Rect WholeLevel => LevelCamera.Framing.Bounds.Grown(1);

    public void Save(string path)
    {
        // A long level is cut into as many rows as let it be drawn largest.
        int rows = Enumerable.Range(1, 8).MaxBy(ScaleIn);
        float scale = ScaleIn(rows);
        float rowWidth = area.Width / rows;
        int rowPixels = (int)(area.Height * scale) + Margin;
        using var sheet = new Sheet((int)(rowWidth * scale) + Margin, rows * rowPixels);
        for (int row = 0; row < rows; row++)
        {
            var view = new Rect(area.Left + row * rowWidth, area.Bottom, area.Left + (row + 1) * rowWidth, area.Top);
            sheet.Canvas.Save();
            // The margin at the left takes the numbers of the level lines, and the one that
            // rowPixels adds below takes those of the upright lines.
            sheet.Canvas.Translate(Margin, row * rowPixels);
            Renderer.DrawWorld(sheet.Canvas, view, scale);
            DrawNotes(sheet, view, scale);
            sheet.Canvas.Restore();
        }

        sheet.Save(path);
    }

    /// <summary>
    /// The scale is the least of the cap, what the width allows and what the height allows. An area
    /// 100 wide and 10 high gets 19.26 in one row, 38.52 in two, 57.78 in three and 45.6 in four,
    /// where the height becomes the limit, so three rows win.
    /// </summary>
    float ScaleIn(int rows) =>
        MathF.Min(LargestScale, MathF.Min((LongestSide - Margin) * rows / area.Width, (LongestSide / rows - Margin) / area.Height));

    void DrawNotes(Sheet sheet, Rect view, float scale)
    {
        // The grid comes before the clip, since its numbers lie in the margins. At a scale of 30
        // every second line is numbered.
        DrawGrid(sheet, view, ToPixels, numberEvery: scale >= 45 ? 1 : scale >= 20 ? 2 : 5);
        if (IsBare)
        {
            return;
        }

        sheet.Canvas.ClipRect(SKRect.Create(view.Width * scale, view.Height * scale));
        if (ShowsZones)
        {
            DrawZones(sheet, ToPixels);
        }

        if (attempt is not null)
        {
            DrawPath(sheet, attempt, ToPixels);
        }

        DrawNames(sheet, ToPixels);

        // World y grows upwards and pixel y downwards: with Left 10, Top 5 and scale 40, the point
        // (12, 4) lands at (80, 40).
        SKPoint ToPixels(Vector2 point) => new((point.X - view.Left) * scale, (view.Top - point.Y) * scale);
    }

    void DrawGrid(Sheet sheet, Rect view, Func<Vector2, SKPoint> toPixels, int numberEvery)
    {
        for (int x = (int)MathF.Ceiling(view.Left); x <= view.Right; x++)
        {
            SKPoint foot = toPixels(new Vector2(x, view.Bottom));
            Rule(x, foot, toPixels(new Vector2(x, view.Top)), foot + new SKPoint(0, 17));
        }

        for (int y = (int)MathF.Ceiling(view.Bottom); y <= view.Top; y++)
        {
            SKPoint start = toPixels(new Vector2(view.Left, y));
            Rule(y, start, toPixels(new Vector2(view.Right, y)), start + new SKPoint(-Margin / 2f, 5));
        }

        void Rule(int value, SKPoint from, SKPoint to, SKPoint label)
        {
            // With every fifth line numbered, 20 gets strength 150, 15 gets 60 and 17 gets 25. A
            // bare map keeps the numbers, but its lines are invisible.
            byte strength = (byte)(IsBare ? 0 : value % 10 == 0 ? 150 : value % numberEvery == 0 ? 60 : 25);
            sheet.Canvas.DrawLine(from, to, sheet.Stroke(Sheet.Ink.WithAlpha(strength), 1));
            if (value % numberEvery == 0)
            {
                sheet.Write($"{value}", label, 16, value % 10 == 0 ? ZoneColor : SKColors.White);
            }
        }
    }

    static void DrawZones(Sheet sheet, Func<Vector2, SKPoint> toPixels)
    {
        foreach (Collider zone in Scenes.Top.Root.AllInChildren<Collider>().Where(each => each.IsRunning && each.IsTrigger))
        {
            (SKPoint low, SKPoint high) = (toPixels(zone.Bounds.Min), toPixels(zone.Bounds.Max));
            sheet.Canvas.DrawRect(new SKRect(low.X, high.Y, high.X, low.Y), sheet.Stroke(ZoneColor, 1.5f));
        }
    }

    static void DrawPath(Sheet sheet, Journal attempt, Func<Vector2, SKPoint> toPixels)
    {
        SKPoint[] points = [.. attempt.Path.Select(point => toPixels(point.Position))];
        sheet.Canvas.DrawPoints(SKPointMode.Polygon, points, sheet.Stroke(PathColor, 2.5f));
        // Starts out of reach, so that the first mark gets its number.
        SKPoint lastNumbered = new(float.MaxValue, 0);
        // Takes the first point of each whole second: of the times 0.0, 0.4, 1.02 and 1.9, it
        // marks 0.0 and 1.02.
        foreach ((float time, Vector2 position) in attempt.Path.DistinctBy(point => (int)point.Time))
        {
            SKPoint at = toPixels(position);
            sheet.Canvas.DrawCircle(at, 4, sheet.Fill(PathColor));
            if (SKPoint.Distance(at, lastNumbered) > 24)
            {
                sheet.Write($"{(int)time}s", at + new SKPoint(0, 19), 14, new SKColor(0xff, 0xc0, 0xd8));
                lastNumbered = at;
            }
        }

        if (!attempt.Passed && attempt.Path.Count > 0)
        {
            sheet.Write("X", toPixels(attempt.Path[^1].Position) + new SKPoint(0, 12), 34, PathColor);
        }
    }

    static void DrawNames(Sheet sheet, Func<Vector2, SKPoint> toPixels)
    {
        const float Size = 15;
        List<SKRect> taken = [];
        foreach (Entity entity in Scenes.Top.Root.Children.Where(TakesPart))
        {
            SKPoint at = toPixels(Place(entity)) - new SKPoint(0, 16);
            var box = SKRect.Create(at.X - sheet.WidthOf(entity.Name, Size) / 2, at.Y - Size, sheet.WidthOf(entity.Name, Size), Size);
            // Each step moves the name up by 16 pixels, its height and one more, until it is clear
            // of the names placed before it; the order of the entities thus decides which name
            // stays nearest to its object.
            while (taken.Exists(box.IntersectsWith))
            {
                box.Offset(0, -Size - 1);
            }

            taken.Add(box);
            sheet.Write(entity.Name, new SKPoint(box.MidX, box.Bottom), Size, SKColors.White);
        }
    }

    // Scenery has no collider, and the ground and the level's own workings lie at the origin.
    static bool TakesPart(Entity entity) => entity.FindInChildren<Collider>() is not null && Place(entity) != Vector2.Zero;

    static Vector2 Place(Entity entity) => Thing.MovingPart(entity).Position;
}
