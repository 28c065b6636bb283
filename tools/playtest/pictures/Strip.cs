/*
 * Plays the plan twice: the rehearsal gives the duration over which the moments are spread, and
 * the second run calls TakeIfDue through Watch to take the pictures. Each picture goes into the
 * next cell of one sheet, left to right and then down, and the sheet is saved once that run is
 * over.
 */
using SkiaSharp;

namespace Kobbler.Playtest;

/// <summary>A sheet of frames, evenly spaced along an attempt, as the player sees them.</summary>
static class Strip
{
    const int Columns = 3;
    const int Gap = 4;

    // The iris has opened by then.
    const float FirstMoment = 0.8f;

    public static Journal Save(Rig rig, Plan plan, Interval? seconds, int frames, string path)
    {
        Journal rehearsal = rig.Play(plan);
        float last = MathF.Min(seconds?.To ?? float.MaxValue, rehearsal.Duration - 0.05f);
        float first = MathF.Min(seconds?.From ?? FirstMoment, last);
        int rows = (frames + Columns - 1) / Columns;
        using var sheet = new Sheet(Columns * (Screen.Width + Gap) - Gap, rows * (Screen.Height + Gap) - Gap);
        int taken = 0;
        rig.Play(plan with { Watch = TakeIfDue });
        sheet.Save(path);
        return rehearsal;

        bool TakeIfDue(Journal journal)
        {
            // With 5 frames from 0.8 to 8.8 s, pictures fall due at 0.8, 2.8, 4.8, 6.8 and 8.8.
            // The inner Max keeps a single frame from dividing by zero.
            if (journal.Time >= Maths.Lerp(first, last, taken / MathF.Max(frames - 1, 1)))
            {
                using SKBitmap frame = Renderer.TakePicture();
                using var image = SKImage.FromBitmap(frame);
                var corner = new SKPoint(taken % Columns * (Screen.Width + Gap), taken / Columns * (Screen.Height + Gap));
                sheet.Canvas.DrawImage(image, corner, SKSamplingOptions.Default);
                string caption = $"{journal.Time:0.0} s  ({Ball.Position.X:0.0}, {Ball.Position.Y:0.0})";
                sheet.Write(caption, corner + new SKPoint(8, Screen.Height - 8), 15, SKColors.White, SKTextAlign.Left);
                taken++;
            }

            return taken < frames;
        }
    }
}
