using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>The root of all widgets: a rectangle of fixed width over the main camera's view, drawn above the world.</summary>
public sealed class Canvas : WidgetComponent
{
    public const float Width = 1920;

    /// <summary>Far enough that nothing painted ahead is left out for lying off the screen.</summary>
    const float Far = 1e6f;

    static readonly List<Widget> paintingAhead = [];

    readonly PointerRouter pointers = new();

    public static Canvas? Main { get; private set; }

    public static float Height => PixelRect.Height / PixelsPerUnit;

    public static float PixelsPerUnit => PixelRect.Width / Width;

    public static Rect Rect => new(Vector2.Zero, new Vector2(Width, Height));

    static Rect PixelRect => Camera.Main?.PixelRect ?? new Rect(Vector2.Zero, Screen.Size);

    static Matrix3x2 ScreenMatrix =>
        Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(PixelRect.Min.X, PixelRect.Max.Y);

    public static Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, ScreenMatrix);

    public static Vector2 FromScreen(Vector2 pixel) =>
        new Vector2(pixel.X - PixelRect.Min.X, PixelRect.Max.Y - pixel.Y) / PixelsPerUnit;

    /// <summary>
    /// Has workers paint, before the next frame is drawn, what a widget and those within it show, wherever they stand and
    /// whether or not they are seen: for one that will soon come into sight, such as a card about to slide in.
    /// </summary>
    public static void PaintAhead(Widget widget)
    {
        // With nothing drawn, as in a simulation, none is kept that is gone, and none twice: a menu faded in again and
        // again would otherwise lengthen the list for as long as it lives.
        paintingAhead.RemoveAll(static waiting => !waiting.Entity.IsAlive);
        if (!paintingAhead.Contains(widget))
        {
            paintingAhead.Add(widget);
        }
    }

    /// <summary>The widgets waiting to be painted ahead.</summary>
    internal static int WaitingToPaintAhead => paintingAhead.Count;

    /// <summary>The entity of the topmost graphic that takes input at a point of the canvas.</summary>
    public Entity? HitTest(Vector2 point) => HitTest(Widget, Rect, point);

    protected override void OnEnable()
    {
        Main = this;
        Renderer.AddOverlay(Renderer.Interface, Draw);
        Input.Updated += OnInput;
    }

    protected override void OnDisable()
    {
        Main = null;
        Renderer.RemoveOverlay(Draw);
        Input.Updated -= OnInput;
    }

    protected override void OnFocusChanged(bool focused) => pointers.CancelAll();

    static Entity? HitTest(Widget widget, Rect parent, Vector2 point)
    {
        Entity entity = widget.Entity;
        if (entity.Find<Group>() is { TakesInput: false } || !Matrix3x2.Invert(widget.MatrixIn(parent), out Matrix3x2 inverse))
        {
            return null;
        }

        Rect rect = widget.RectIn(parent);
        point = Vector2.Transform(point, inverse);
        bool inside = rect.Contains(point);
        for (int i = entity.Children.Count - 1; i >= 0 && (inside || !widget.Clips); i--)
        {
            if (entity.Children[i].Active && entity.Children[i].Find<Widget>() is { } child && HitTest(child, rect, point) is { } hit)
            {
                return hit;
            }
        }

        return inside && entity.Find<Graphic>() is { TakesInput: true, Enabled: true } ? entity : null;
    }

    static void Draw(SKCanvas canvas, Widget widget, Rect parent, float alpha)
    {
        alpha *= widget.Entity.Find<Group>()?.Alpha ?? 1;
        if (alpha > 0)
        {
            DrawShown(canvas, widget, parent, alpha);
        }
    }

    /// <summary>Draws a widget whatever its own group's alpha, and those within it as they are faded.</summary>
    static void DrawShown(SKCanvas canvas, Widget widget, Rect parent, float alpha)
    {
        Entity entity = widget.Entity;
        if (widget.Scale == 0)
        {
            return;
        }

        Rect rect = widget.RectIn(parent);
        canvas.Save();
        canvas.Concat(widget.MatrixIn(parent).ToSkia());
        if (widget.Clips)
        {
            canvas.ClipRect(rect.ToSkia());
        }

        if (entity.Find<Graphic>() is { Enabled: true } graphic)
        {
            graphic.Render(canvas, rect, alpha);
        }

        for (int i = 0; i < entity.Children.Count; i++)
        {
            if (entity.Children[i].Active && entity.Children[i].Find<Widget>() is { } child)
            {
                Draw(canvas, child, rect, alpha);
            }
        }

        canvas.Restore();
    }

    static void PaintAhead()
    {
        // Taken first, so that a widget that fails to paint fails in one frame, and not in every frame after it.
        Widget[] widgets = [.. paintingAhead];
        paintingAhead.Clear();
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(new SKRect(-Far, -Far, Far, Far));
        using (Rasters.DrawAhead())
        {
            foreach (Widget widget in widgets)
            {
                if (widget.Entity.IsAlive)
                {
                    canvas.SetMatrix(((widget.Parent?.ToCanvas ?? Matrix3x2.Identity) * ScreenMatrix).ToSkia());
                    DrawShown(canvas, widget, widget.Parent?.Rect ?? Rect, 1);
                }
            }
        }

        recorder.EndRecording().Dispose();
    }

    void Draw(SKCanvas canvas)
    {
        if (paintingAhead.Count > 0)
        {
            PaintAhead();
        }

        canvas.Concat(ScreenMatrix.ToSkia());
        Draw(canvas, Widget, Rect, 1);
    }

    void OnInput()
    {
        try
        {
            pointers.Update(this);
            Focus.Update();
        }
        catch (Exception exception)
        {
            Log.Exception(this, exception);
        }
    }
}
