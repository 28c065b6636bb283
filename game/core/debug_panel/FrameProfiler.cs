/*
 * OnUpdate writes each frame's real duration into a ring of 120 slots, and Draw reads the ring
 * from the oldest to the newest, so the bars drift left. A bar reaches full height at 50 ms, and a
 * gold line marks the 16.7 ms of a 60 fps frame. The counter seen gives both the slot to write and
 * the pace of the caption.
 */
using SkiaSharp;

namespace Kobbler.Game;

/// <summary>A bar for each of the latest frames, as high as the frame was long, with the figures in a caption.</summary>
sealed class FrameProfiler(Label caption) : Graphic
{
    const int FramesKept = 120;
    const float Tallest = 1f / 20;
    const float Budget = 1f / 60;
    /// <summary>
    /// About 20.8 ms, so that slight jitter around the budget does not colour a bar as late.
    /// </summary>
    const float Late = 1.25f * Budget;

    readonly float[] seconds = new float[FramesKept];
    int seen;

    public static Layout Layout()
    {
        Label caption = DebugList.Lettering();
        return Ui.Box("Profiler").At(Anchor.BottomRight, -24, 24).Pivoted(Anchor.BottomRight).Sized(536, 262).With(DebugDocks.Backing())
            .Holding(
                Ui.Box("Caption").Inset(48, 48, 32, 196).With(caption),
                Ui.Box("Bars").Inset(48, 48, 76, 42).With(new FrameProfiler(caption)));
    }

    protected override void OnUpdate()
    {
        seconds[seen++ % FramesKept] = Clock.RealDelta;
        // The caption changes on frames 1, 16, 31 and so on, which keeps it readable. Until the
        // ring is full, the sum is divided by the frames seen, so empty slots do not lower the
        // mean.
        if (seen % 15 == 1)
        {
            float mean = seconds.Sum() / Math.Min(seen, FramesKept);
            caption.Text = $"{1 / mean:F0} fps   {mean * 1000:F1} ms   worst {seconds.Max() * 1000:F1} ms";
        }
    }

    protected override void Draw(SKCanvas canvas, Rect rect, Color color)
    {
        float width = rect.Width / FramesKept;
        for (int i = 0; i < FramesKept; i++)
        {
            // The counter already points past the last write, so the oldest frame comes first:
            // with seen at 130, i = 0 reads slot 10 and i = 119 reads slot 9, the newest.
            float frame = seconds[(seen + i) % FramesKept];
            Cloth cloth = frame > Late ? Cloth.Coral : Cloth.Teal;
            canvas.DrawRect(rect.Left + i * width, rect.Bottom, width, HeightOf(frame), Paints.Fill(cloth.Face * color));
        }

        canvas.DrawRect(rect.Left, rect.Bottom + HeightOf(Budget), rect.Width, 2, Paints.Fill(Cloth.Gold.Face * color));

        float HeightOf(float frame) => MathF.Min(frame / Tallest, 1) * rect.Height;
    }
}
