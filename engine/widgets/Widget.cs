namespace Kobbler.Engine;

/// <summary>
/// A rectangle anchored in its parent's, in canvas units with y up. Its entity's local pose moves, turns and scales it about
/// its pivot, so the entity's tweens and clips work on it.
/// </summary>
public sealed class Widget : Component, IScreenPlaced
{
    /// <summary>The corners of the span that it hangs on, as shares of its parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>Its own origin, as a share of its rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Its size beyond the span between its anchors: its plain size when they meet.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Nothing beneath it is drawn or touched outside its rectangle.</summary>
    public bool Clips { get; set; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>How far its pivot lies from where its anchors put it.</summary>
    public Vector2 Offset { get => Entity.LocalPosition; set => Entity.LocalPosition = value; }

    public float X { get => Offset.X; set => Offset = Offset with { X = value }; }

    public float Y { get => Offset.Y; set => Offset = Offset with { Y = value }; }

    public float Scale { get => Entity.LocalScale.Y; set => Entity.LocalScale = new Vector2(value); }

    public float Angle { get => Entity.LocalRotation; set => Entity.LocalRotation = value; }

    public Widget? Parent => Entity.Parent?.Find<Widget>();

    /// <summary>Its rectangle about its own pivot.</summary>
    public Rect Rect => RectIn(Parent?.Rect ?? Canvas.Rect);

    /// <summary>From its own space to the canvas's, whose origin is the lower left corner.</summary>
    public Matrix3x2 ToCanvas => Parent is { } parent ? MatrixIn(parent.Rect) * parent.ToCanvas : MatrixIn(Canvas.Rect);

    /// <summary>The box round it on the canvas.</summary>
    public Rect CanvasRect
    {
        get
        {
            Matrix3x2 matrix = ToCanvas;
            Vector2 a = Vector2.Transform(Rect.Min, matrix), b = Vector2.Transform(Rect.Max, matrix);
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>Its pivot on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas.Translation;
        set => Offset += Parent is { } parent ? parent.FromCanvas(value) - parent.FromCanvas(CanvasPosition) : value - CanvasPosition;
    }

    public Vector2 ScreenPosition => Canvas.ToScreen(CanvasRect.Center);

    /// <summary>It is active, and no group on it or above it shuts input out.</summary>
    public bool TakesInput =>
        Entity.Active && Entity.Find<Group>() is not { TakesInput: false } && Parent is not { TakesInput: false };

    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Whether <paramref name="entity"/> is its own or lies beneath it.</summary>
    public bool Holds(Entity? entity) => entity != null && (entity == Entity || Holds(entity.Parent));

    internal Rect RectIn(Rect parent)
    {
        Vector2 size = Vector2.Max(parent.Size * (AnchorMax - AnchorMin) + Size, Vector2.Zero);
        return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
    }

    internal Matrix3x2 MatrixIn(Rect parent) =>
        Matrix3x2.CreateScale(Entity.LocalScale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
        * Matrix3x2.CreateTranslation(parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot) + Offset);
}
