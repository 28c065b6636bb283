using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Shaped, outlined text on a widget. A text that is too long for its rectangle shrinks, up to a limit.</summary>
public sealed class Label : PaintedGraphic
{
    const float ShrinkLimit = 0.6f;
    const float ShrinkStep = 0.96f;

    // In ems: the least and the most room that a line is given, half a capital's height, and the weight added to the preferred face.
    const float LineRoom = 1.15f;
    const float TallestLine = 1.8f;
    const float HalfCapital = 0.36f;
    const float Thickening = 0.035f;

    TextBlock? block;
    Vector2 fittedTo;
    float fittedSize;
    (float Width, float Height)? preferred;

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The font family; others stand in for glyphs that it lacks.</summary>
    public string Font { get; set => Change(ref field, value); } = Fonts.DefaultFamily;

    /// <summary>The code that chooses among stand-in fonts.</summary>
    public string Language { get; set => Change(ref field, value); } = "en";

    /// <summary>The size without <see cref="AutoSize"/>.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 48;

    /// <summary>Takes the largest size up to <see cref="MaxFontSize"/> that fits.</summary>
    public bool AutoSize { get; set => Change(ref field, value); }

    public float MinFontSize { get; set => Change(ref field, value); }

    public float MaxFontSize { get; set => Change(ref field, value); }

    /// <summary>The largest size that it is drawn at, whatever its own: labels beside it may need to read smaller.</summary>
    public float SizeCap { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>In hundredths of an em.</summary>
    public float CharacterSpacing { get; set => Change(ref field, value); }

    /// <summary>In hundredths of an em, added to the font's own.</summary>
    public float LineSpacing { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); }

    public HorizontalAlignment Alignment { get; set => Change(ref field, value); } = HorizontalAlignment.Center;

    public VerticalAlignment VerticalAlignment { get; set => Change(ref field, value); }

    /// <summary>The colour inside the outline. <see cref="Graphic.Color"/> tints both.</summary>
    public Color FillColor { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The width of the ink outline, in ems.</summary>
    public float Outline { get; set => Change(ref field, value); }

    /// <summary>The size that it is drawn at.</summary>
    public float RenderedFontSize => Fit().Size;

    /// <summary>The width and height of the text as it is drawn.</summary>
    public Vector2 RenderedSize => Extent(Fit().Block) * fittedSize;

    /// <summary>The height that the text needs at full size and at the widget's width.</summary>
    public float PreferredHeight
    {
        get
        {
            float width = Widget.Rect.Width;
            if (preferred?.Width != width)
            {
                TextBlock text = Break(FullSize, width);
                float lineBox = MathF.Min(text.Ascent + text.Descent, TallestLine);
                preferred = (width, MathF.Max(Extent(text).Y, text.LastBaseline + lineBox) * FullSize);
            }

            return preferred.Value.Height;
        }
    }

    /// <summary>Even at its smallest the text does not fit.</summary>
    public bool Overflows => !Fits(Fit().Block, fittedSize, fittedTo);

    protected override float Margin => FullSize / 2;

    float FullSize => AutoSize ? MaxFontSize : FontSize;

    protected override void Paint(SKCanvas canvas, Rect rect)
    {
        (TextBlock text, float size) = Fit();
        float align = (int)Alignment / 2f;
        (SKPath Preferred, SKPath StandIn) paths = text.Trace(align);
        using SKPath own = paths.Preferred, standIn = paths.StandIn;
        SKRect ink = own.IsEmpty ? standIn.Bounds : standIn.IsEmpty ? own.Bounds : SKRect.Union(own.Bounds, standIn.Bounds);
        float middle = VerticalAlignment switch
        {
            VerticalAlignment.Geometry => ink.MidY,
            VerticalAlignment.CapLine => text.LastBaseline / 2 - HalfCapital,
            _ => (text.LastBaseline - text.Ascent + text.Descent) / 2,
        };
        canvas.Translate(rect.Min.X + (rect.Width - Extent(text).X * size) * align, rect.Center.Y);
        canvas.Scale(size, -size);
        canvas.Translate(Outline, -middle);
        if (Outline > 0)
        {
            canvas.DrawPath(own, Paints.Stroke(Paints.Ink, 2 * Outline + Thickening));
            canvas.DrawPath(standIn, Paints.Stroke(Paints.Ink, 2 * Outline));
        }

        canvas.DrawPath(own, Paints.Stroke(FillColor, Thickening));
        canvas.DrawPath(own, Paints.Fill(FillColor));
        canvas.DrawPath(standIn, Paints.Fill(FillColor));
    }

    (TextBlock Block, float Size) Fit()
    {
        Vector2 room = Widget.Rect.Size;
        if (block == null || room != fittedTo)
        {
            (fittedTo, fittedSize) = (room, MathF.Min(FullSize, SizeCap));
            float least = (AutoSize ? MinFontSize : FontSize) * ShrinkLimit;
            block = Break(fittedSize, room.X);
            while (!Fits(block, fittedSize, room) && fittedSize * ShrinkStep >= MathF.Max(least, 1))
            {
                fittedSize *= ShrinkStep;
                block = Wraps ? Break(fittedSize, room.X) : block;
            }
        }

        return (block, fittedSize);
    }

    TextBlock Break(float size, float width) =>
        new(Text, new TextStyle(Font, Language, CharacterSpacing, LineSpacing), Wraps ? width / size - 2 * Outline : float.MaxValue);

    bool Fits(TextBlock text, float size, Vector2 room) =>
        Extent(text).X * size <= room.X + 0.5f && Extent(text).Y * size <= room.Y + 0.5f;

    Vector2 Extent(TextBlock text) =>
        Text == "" ? default : new Vector2(text.Width + 2 * Outline, text.LastBaseline + LineRoom + Outline);

    void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            (setting, block, preferred) = (value, null, null);
            Repaint();
        }
    }
}
