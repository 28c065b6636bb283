namespace Kobbler.Engine;

/// <summary>Shows the world about its entity. Of the running cameras, the one of greatest <see cref="Depth"/> is drawn.</summary>
[Order(Order.Engine)]
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    /// <summary>The running camera of least depth: the one that lasts for the run.</summary>
    public static Camera? Main => running.Count > 0 ? running[0] : null;

    public static Camera? Current => running.Count > 0 ? running[^1] : null;

    /// <summary>Half the visible height, in units.</summary>
    public float Size { get; set; } = 6;

    /// <summary>The share of the screen that is drawn on, from (0, 0) to (1, 1); bars cover the rest.</summary>
    public Rect Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>Read when the camera starts running.</summary>
    public int Depth { get; set; }

    public Color Background { get; set; } = Paints.Ink;

    /// <summary>Moves the picture without moving the camera.</summary>
    public Vector2 Jolt { get; set; }

    public Rect PixelRect => new(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public float PixelsPerUnit => PixelSize.Y / (2 * Size);

    public Vector2 HalfSize => new(Size * Aspect, Size);

    /// <summary>The part of the world that is in sight.</summary>
    public Rect View => ViewFrom(Entity.Position);

    /// <summary>
    /// The view in this frame, between two steps and shaken. The world is drawn from it as <see cref="PixelView"/> moves it.
    /// </summary>
    public Rect DrawnView => ViewFrom(Entity.DrawMatrix.Translation + Jolt);

    /// <summary>
    /// The drawn view moved by under half a pixel, so that the world's origin lands on a whole pixel of the screen. What stands still
    /// then lies at the same fraction of a pixel in every frame: pictures drawn pixel for pixel, which land on whole pixels,
    /// round alike from frame to frame and all step together as the camera goes by, rather than each at its own moment.
    /// </summary>
    public Rect PixelView
    {
        get
        {
            Rect view = DrawnView;
            Vector2 corner = OriginOnScreen(view);
            Vector2 nudge = (new Vector2(MathF.Round(corner.X), MathF.Round(corner.Y)) - corner) / PixelsPerUnit;
            return ViewFrom(view.Center + new Vector2(-nudge.X, nudge.Y));
        }
    }

    Vector2 PixelSize => (Viewport.Max - Viewport.Min) * Screen.Size;

    /// <summary>Where a point of the world is drawn, in pixels from the screen's top left.</summary>
    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ScreenMatrix(PixelView));

    /// <summary>Draws a view onto the viewport, moved to the nearest whole pixel as <see cref="PixelView"/> is.</summary>
    internal Matrix3x2 ScreenMatrix(Rect view)
    {
        Vector2 corner = OriginOnScreen(view);
        return Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
            * Matrix3x2.CreateTranslation(MathF.Round(corner.X), MathF.Round(corner.Y));
    }

    protected override void OnEnable() => running.Insert(running.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    protected override void OnDisable() => running.Remove(this);

    Rect ViewFrom(Vector2 centre) => new(centre - HalfSize, centre + HalfSize);

    /// <summary>Where the origin of the world lands on the screen, in pixels, when the view is drawn.</summary>
    Vector2 OriginOnScreen(Rect view) => PixelRect.Min + new Vector2(-view.Left, view.Top) * PixelsPerUnit;
}
