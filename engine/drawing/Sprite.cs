using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>A piece of art at its entity's pose.</summary>
public sealed class Sprite : Visual, IPicture
{
    /// <summary>Art that it may be given later, and the scales at which it would be drawn then.</summary>
    List<(Art Art, float Scale)>? foreseen;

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
        if (Art == null)
        {
            return;
        }

        Matrix3x2 matrix = DrawMatrix;
        Rect bounds = LocalBounds;
        Rect placed = bounds.Through(matrix);

        // Before the sprite's own art, which leaves its transform on the canvas.
        if (foreseen is not null && placed.Overlaps(view.Grown(view.Height / 4)))
        {
            PaintForeseen(canvas, matrix, bounds, tint);
        }

        if (placed.Overlaps(view))
        {
            DrawArt(canvas, Art, matrix, bounds, tint);
        }
        else if (placed.Overlaps(view.Grown(view.Height / 4)) && Rasters.MayPaintAhead)
        {
            // Art about to come into sight is painted on a worker meanwhile, so that it is ready, or nearly, when it does.
            using (Rasters.DrawAhead())
            {
                DrawArt(canvas, Art, matrix, bounds, tint);
            }
        }
    }

    /// <summary>
    /// Notes art that a clip will put in place of its own, drawn that much larger at the most, so that it is painted on a
    /// worker while the sprite is near sight, and the change shows at once. Once one of them shows, the clip has begun.
    /// </summary>
    internal void Foresee(Art art, float scale)
    {
        // What shows now is painted already, and would end the foreseeing at once.
        if (art != Art)
        {
            (foreseen ??= []).Add((art, scale));
        }
    }

    void PaintForeseen(SKCanvas canvas, Matrix3x2 matrix, Rect bounds, Color tint)
    {
        foreach ((Art art, _) in foreseen!)
        {
            if (art == Art)
            {
                // What the clip shows from now on is drawn, and so painted, as any art is; and it scales the entity itself.
                foreseen = null;
                return;
            }
        }

        foreach ((Art art, float scale) in foreseen)
        {
            if (!Rasters.MayPaintAhead)
            {
                return;
            }

            int saved = canvas.Save();
            using (Rasters.DrawAhead())
            {
                DrawArt(canvas, art, Matrix3x2.CreateScale(scale) * matrix, bounds, tint);
            }

            canvas.RestoreToCount(saved);
        }
    }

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
