using SkiaSharp;

namespace Kobbler.Game;

/// <summary>A rounded patch of stitched felt. It is painted to measure, since stretched art would stretch its stitches.</summary>
public sealed class Felt(Cloth cloth) : PaintedGraphic
{
    public const float InkWidth = 6;

    const float StitchLength = 25;

    /// <summary>By default the ends are half circles.</summary>
    public float Radius { get; init; } = float.MaxValue;

    /// <summary>How far its lip shows beneath it.</summary>
    public float Lip { get; init; }

    /// <summary>Only the lip, for a button whose face moves over it.</summary>
    public bool IsLipOnly { get; init; }

    protected override float Margin => Lip + 20;

    /// <summary>How far in from the edge of a patch of this size its seam runs.</summary>
    public static float SeamInset(Vector2 size) => Math.Clamp(MathF.Min(size.X, size.Y) * 0.115f, 8, 22);

    protected override void Paint(SKCanvas canvas, Rect rect)
    {
        float radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2);
        if (Lip > 0)
        {
            var lip = new Rect(rect.Left, rect.Bottom - Lip, rect.Right, rect.Top - Lip);
            var shadow = new Rect(lip.Left + 3, lip.Bottom - 13, lip.Right + 5, lip.Top - 13);
            canvas.DrawRoundRect(shadow.ToSkia(), radius, radius, Paints.Fill(Paints.Ink with { A = 0.2f }));
            canvas.DrawRoundRect(lip.ToSkia(), radius, radius, Paints.Fill(cloth.Lip));
            canvas.DrawRoundRect(lip.ToSkia(), radius, radius, Paints.Stroke(Paints.Ink, InkWidth));
        }

        if (!IsLipOnly)
        {
            PaintFace(canvas, rect, radius);
            PaintStitches(canvas, rect, radius);
            canvas.DrawRoundRect(rect.ToSkia(), radius, radius, Paints.Stroke(Paints.Ink, InkWidth));
        }
    }

    void PaintFace(SKCanvas canvas, Rect rect, float radius)
    {
        Color lit = Color.Lerp(cloth.Face, Color.White, 0.22f), shaded = Color.Lerp(cloth.Face, cloth.Lip, 0.2f);
        SKColor[] shades = [lit.ToSkia(), cloth.Face.ToSkia(), shaded.ToSkia()];
        using var light =
            SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = light };
        canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
    }

    void PaintStitches(SKCanvas canvas, Rect rect, float radius)
    {
        float inset = SeamInset(rect.Size);
        Rect seam = rect.Grown(-inset);
        radius = MathF.Max(radius - inset, 0);

        // A whole number of stitches, so that the seam has no visible start.
        float length = 2 * (seam.Width + seam.Height) - (8 - MathF.Tau) * radius;
        float stitch = length / MathF.Max(MathF.Round(length / (StitchLength + inset - 14)), 1);
        using var dashes = SKPathEffect.CreateDash([stitch * 0.48f, stitch * 0.52f], 0);
        using SKPaint thread = Paints.Stroke(cloth.Thread, 2.2f + inset / 9).Clone();
        thread.PathEffect = dashes;
        canvas.DrawRoundRect(seam.ToSkia(), radius, radius, thread);
    }
}
