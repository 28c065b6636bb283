using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>A piece of art at its entity's pose.</summary>
public sealed class Sprite : Visual, IPicture
{
    /// <summary>Art that it may be given later, and the least and most scales in the world at which it would be drawn then.</summary>
    List<(Art Art, float Least, float Most)>? foreseen;

    /// <summary>May be left out by a sprite that only gathers its parts.</summary>
    public Art? Art { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Moves the art within the entity.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>If set, the art is fitted to a box of this size about the entity instead of being drawn about its pivot.</summary>
    public Vector2 Size { get; set; }

    /// <summary>How far the art's edge lies outside <see cref="Size"/>: the room that its outline needs.</summary>
    public float Margin { get; set; }

    /// <summary>How much of the art, from its sides and from its top and bottom, keeps its size when it is fitted.</summary>
    public Vector2 Border { get; set; }

    /// <summary>Fits the art by repeating its middle a whole number of times, not by stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>What the sprite covers in the world, whether or not it is painted there.</summary>
    public Rect Bounds => LocalBounds.Through(DrawMatrix);

    /// <summary>The flip, as a map of the world onto itself.</summary>
    internal Matrix3x2 Mirror
    {
        get
        {
            Matrix3x2 pose = Entity.DrawMatrix;
            return Matrix3x2.Invert(pose, out Matrix3x2 inverse)
                ? inverse * Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * pose
                : Matrix3x2.Identity;
        }
    }

    Rect LocalBounds
    {
        get
        {
            Vector2 half = Size / 2 + new Vector2(Margin);
            Rect own = Size != Vector2.Zero || Art == null ? new Rect(-half, half) : Art.Bounds;
            return new Rect(own.Min + Offset, own.Max + Offset);
        }
    }

    protected override void Draw(SKCanvas canvas, Rect view, Color tint)
    {
        // Most sprites with no art only gather their parts; every frame draws every one.
        if (Art == null && foreseen is null)
        {
            return;
        }

        Matrix3x2 matrix = DrawMatrix;
        Rect bounds = LocalBounds;
        Rect placed = bounds.Through(matrix);
        bool near = placed.Overlaps(view.Grown(view.Height / 4));

        // Before the sprite's own art, which leaves its transform on the canvas; and by a sprite that shows none yet.
        if (foreseen is not null && near)
        {
            PaintForeseen(canvas, matrix, bounds, tint);
        }

        // Scaled to nothing, it shows nothing, and a picture painted for it would be wasted.
        if (Art == null || matrix.GetDeterminant() == 0)
        {
            return;
        }

        if (placed.Overlaps(view))
        {
            DrawArt(canvas, Art, matrix, bounds, tint);
        }
        else if (near && Rasters.MayPaintAhead)
        {
            // Art about to come into sight is painted on a worker meanwhile, so that it is ready, or nearly, when it does.
            using (Rasters.DrawAhead())
            {
                DrawArt(canvas, Art, matrix, bounds, tint);
            }
        }
    }

    /// <summary>
    /// Notes art that it may show later, drawn from <paramref name="least"/> to <paramref name="most"/> times larger than
    /// it is now, so that the art is painted on a worker at each of those sizes whenever the sprite is near sight, and the
    /// change shows at once. It is kept in the budget meanwhile. The sizes are kept as sizes in the world, which a clip that
    /// scales the sprite as it plays does not change.
    /// </summary>
    internal void Foresee(Art art, float least, float most)
    {
        float now = WorldScale;
        (Art, float, float) wanted = (art, least * now, most * now);
        if (wanted.Item2 > 0 && foreseen?.Contains(wanted) != true)
        {
            (foreseen ??= []).Add(wanted);
        }
    }

    internal override void PaintAhead(SKCanvas canvas)
    {
        Matrix3x2 matrix = DrawMatrix;
        Rect bounds = LocalBounds;
        if (foreseen is not null)
        {
            PaintForeseen(canvas, matrix, bounds, Color.White);
        }

        if (Art != null && matrix.GetDeterminant() != 0 && Rasters.MayPaintAhead)
        {
            using (Rasters.DrawAhead())
            {
                DrawArt(canvas, Art, matrix, bounds, Color.White);
            }
        }
    }

    void PaintForeseen(SKCanvas canvas, Matrix3x2 matrix, Rect bounds, Color tint)
    {
        float now = WorldScale;
        if (now == 0)
        {
            return;
        }

        // The pixels to the unit at which its art is drawn now.
        float pixels = canvas.TotalMatrix.PreConcat(matrix.ToSkia()).PixelsPerUnit() / now;
        foreach ((Art art, float least, float most) in foreseen!)
        {
            if (Size == Vector2.Zero)
            {
                art.Foresee(pixels * least, pixels * most);
            }
            else if (Rasters.MayPaintAhead)
            {
                // Fitted art is painted at the size that its box stretches it to, as drawing it works out, half an octave
                // apart as pictures are painted.
                for (float scale = least; ; scale = MathF.Min(scale * MathF.Sqrt(2), most))
                {
                    int saved = canvas.Save();
                    using (Rasters.DrawAhead())
                    {
                        DrawArt(canvas, art, Matrix3x2.CreateScale(scale / now) * matrix, bounds, tint);
                    }

                    canvas.RestoreToCount(saved);
                    if (scale >= most)
                    {
                        break;
                    }
                }
            }
        }
    }

    float WorldScale => MathF.Max(MathF.Abs(Entity.Scale.X), MathF.Abs(Entity.Scale.Y));

    void DrawArt(SKCanvas canvas, Art art, Matrix3x2 matrix, Rect bounds, Color tint)
    {
        canvas.Concat(matrix.ToSkia());
        if (Size == Vector2.Zero)
        {
            canvas.Translate(Offset.X, Offset.Y);
            art.Draw(canvas, tint);
        }
        else if (Tiled)
        {
            art.DrawTiled(canvas, bounds, Border, tint);
        }
        else
        {
            art.DrawSliced(canvas, bounds, Border, tint);
        }
    }
}
