using SkiaSharp;

namespace Kobbler.Game;

/// <summary>The ring round the selected button. Its widget lies anywhere beneath that button.</summary>
public sealed class FocusRing(float radius = float.MaxValue) : PaintedGraphic
{
    const float FadeSpeed = 10;

    Button Button => field ??= Entity.GetInParents<Button>();

    protected override float Margin => 12;

    protected override void OnEnable() => Alpha = 0;

    protected override void OnLateUpdate() => Alpha = Maths.MoveTowards(Alpha, Button.IsSelected ? 1 : 0, FadeSpeed * Clock.RealDelta);

    protected override void Paint(SKCanvas canvas, Rect rect)
    {
        float corner = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);

        // The ink beneath keeps it plain against a pale sky.
        canvas.DrawRoundRect(rect.ToSkia(), corner, corner, Paints.Stroke(Paints.Ink, 18));
        canvas.DrawRoundRect(rect.ToSkia(), corner, corner, Paints.Stroke(Color.Hex(0xfff3b0), 10));
    }
}
