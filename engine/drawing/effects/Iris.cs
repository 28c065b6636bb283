using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Covers the screen with felt, but for a stitched round hole about each focus point.</summary>
public sealed class Iris : Component
{
    const float Open = 1.25f;
    const float Closed = 2.5f;
    const int Stitches = 36;

    static readonly SKRoundRect hole = new();

    readonly List<Vector2> centres = [];

    /// <summary>1.25 leaves the screen open and 2.5 covers it.</summary>
    public float Cutoff { get; set; } = Open;

    /// <summary>Nothing is drawn unless this is set.</summary>
    public bool Transitioning { get; set; }

    /// <summary>With none, the hole is in the middle of the screen.</summary>
    public List<Entity> FocusPoints { get; } = [];

    public Color Felt { get; set; } = Paints.Ink;

    public Color Hem { get; set; } = Color.Hex(0x1fb9b4);

    public Color Thread { get; set; } = Color.Hex(0xeafff9);

    protected override void OnEnable() => Renderer.AddOverlay(Renderer.Transition, Draw, Sight);

    protected override void OnDisable() => Renderer.RemoveOverlay(Draw);

    void Draw(SKCanvas canvas)
    {
        if (!Transitioning || Cutoff <= Open)
        {
            return;
        }

        if (Cutoff >= Closed)
        {
            canvas.DrawPaint(Paints.Fill(Felt));
            return;
        }

        (float radius, float hem) = Measure();
        DrawOpen(canvas, centres, radius, hem);
    }

    /// <summary>
    /// Draws a small iris, open about one point and then about two, as an opening one is drawn, within 40 pixels of the
    /// canvas's corner. A driver that builds a program for each way of drawing on its first use, as one that draws in
    /// software does, then builds them here, and not in the frames of the first iris to open on a level.
    /// </summary>
    public static void WarmUp(SKCanvas canvas)
    {
        var iris = new Iris();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(40, 40));
        iris.DrawOpen(canvas, [new Vector2(20, 20)], 8, 3);
        iris.DrawOpen(canvas, [new Vector2(14, 20), new Vector2(26, 20)], 5, 2);
        canvas.Restore();
    }

    void DrawOpen(SKCanvas canvas, List<Vector2> around, float radius, float hem)
    {
        canvas.Save();
        foreach (Vector2 centre in around)
        {
            // A hole of under a pixel shows nothing, and a card clips by one only through a costly mask.
            Vector2 half = new(radius + hem / 2);
            if (half.X < 1)
            {
                continue;
            }

            hole.SetOval(new Rect(centre - half, centre + half).ToSkia());
            canvas.ClipRoundRect(hole, SKClipOperation.Difference);
        }

        SKPaint felt = Paints.Fill(Felt);
        if (around.Count == 1)
        {
            FillAround(canvas, around[0], radius + hem / 2, felt);
        }
        else
        {
            canvas.DrawPaint(felt);
        }

        canvas.Restore();
        foreach (Vector2 centre in around)
        {
            DrawHem(canvas, centre, radius + hem / 2, hem);
        }
    }

    /// <summary>
    /// Fills the screen but for a square inside the hole, where the clip leaves nothing to show: a driver that draws in
    /// software shades each pixel of a fill whether or not the clip lets it show, and an opening hole soon holds most of
    /// the screen.
    /// </summary>
    static void FillAround(SKCanvas canvas, Vector2 centre, float hole, SKPaint felt)
    {
        // Two pixels in from the hole's edge, so that its smoothing has no share in what is left out.
        float half = (hole - 2) / MathF.Sqrt(2);
        if (half < 1)
        {
            canvas.DrawPaint(felt);
            return;
        }

        // On whole pixels, inwards, so that the pieces meet with no seam.
        (float width, float height) = (Screen.Width, Screen.Height);
        float top = Math.Clamp(MathF.Ceiling(centre.Y - half), 0, height), bottom = Math.Clamp(MathF.Floor(centre.Y + half), 0, height);
        float left = Math.Clamp(MathF.Ceiling(centre.X - half), 0, width), right = Math.Clamp(MathF.Floor(centre.X + half), 0, width);
        canvas.DrawRect(new SKRect(0, 0, width, top), felt);
        canvas.DrawRect(new SKRect(0, bottom, width, height), felt);
        canvas.DrawRect(new SKRect(0, top, left, bottom), felt);
        canvas.DrawRect(new SKRect(right, top, width, bottom), felt);
    }

    /// <summary>Clips what lies beneath to a box round the holes, with a pixel to spare: a box costs next to nothing to clip.</summary>
    void Sight(SKCanvas canvas)
    {
        if (!Transitioning || Cutoff <= Open)
        {
            return;
        }

        SKRect sight = SKRect.Empty;
        if (Cutoff < Closed)
        {
            (float radius, float hem) = Measure();
            foreach (Vector2 centre in centres)
            {
                Vector2 half = new(radius + hem / 2 + 1);
                SKRect box = new Rect(centre - half, centre + half).ToSkia();
                sight = sight.IsEmpty ? box : SKRect.Union(sight, box);
            }
        }

        canvas.ClipRect(sight);
    }

    (float Radius, float Hem) Measure()
    {
        FindCentres();
        float reach = Vector2.Max(centres[0], Screen.Size - centres[0]).Length();
        float radius = reach * (Closed - Cutoff) / (Closed - Open);
        return (radius, MathF.Min(Screen.Height / 28f, radius / 2));
    }

    void DrawHem(SKCanvas canvas, Vector2 centre, float radius, float width)
    {
        canvas.DrawCircle(centre.ToSkia(), radius, Paints.Stroke(Felt, width * 1.3f));
        canvas.DrawCircle(centre.ToSkia(), radius, Paints.Stroke(Hem, width));
        // Each stitch is a short arc, near enough two straight bands on this scale.
        SKPaint thread = Paints.Fill(Thread);
        for (int i = 0; i < Stitches; i++)
        {
            float start = float.DegreesToRadians(i * 360f / Stitches + Cutoff * 60);
            float sweep = MathF.PI / Stitches;
            Vector2 middle = centre + radius * Direction(start + sweep / 2);
            canvas.DrawBand(centre + radius * Direction(start), middle, width / 7, thread);
            canvas.DrawBand(middle, centre + radius * Direction(start + sweep), width / 7, thread);
        }

        static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
    }

    void FindCentres()
    {
        centres.Clear();
        foreach (Entity focus in FocusPoints)
        {
            Vector2? centre = !focus.IsAlive ? null
                : focus.Find<IScreenPlaced>()?.ScreenPosition ?? Camera.Current?.WorldToScreen(focus.DrawMatrix.Translation);
            if (centre != null)
            {
                centres.Add(Vector2.Clamp(centre.Value, Vector2.Zero, Screen.Size));
            }
        }

        if (centres.Count == 0)
        {
            centres.Add(Screen.Size / 2);
        }
    }
}
