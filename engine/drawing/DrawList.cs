/*
 * Keeps visuals in a list that is put back in order as it is drawn. Each draw works out every
 * entry's place afresh, so changes to a layer, order or parent need no notice, and sorts only if
 * neighbours are out of order.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>The visuals of the world or of a stage, kept in the order in which they are drawn.</summary>
sealed class DrawList
{
    readonly List<(Place Place, Visual Visual)> entries = [];

    public void Add(Visual visual) => entries.Add((default, visual));

    public void Remove(Visual visual)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Visual == visual)
            {
                entries.RemoveAt(i);
                return;
            }
        }
    }

    public void Draw(SKCanvas canvas, Rect view)
    {
        // Writes go to the list's own storage, so the sorted order carries over to the next draw;
        // the list must not grow or shrink meanwhile.
        Span<(Place Place, Visual Visual)> all = CollectionsMarshal.AsSpan(entries);
        bool sorted = true;
        for (int i = 0; i < all.Length; i++)
        {
            all[i].Place = Place.Of(all[i].Visual);
            sorted &= i == 0 || Place.Compare(all[i - 1].Place, all[i].Place) < 0;
        }

        if (!sorted)
        {
            all.Sort(static (a, b) => Place.Compare(a.Place, b.Place));
        }

        foreach ((_, Visual visual) in all)
        {
            int saved = canvas.SaveCount;
            try
            {
                visual.Render(canvas, view);
            }
            catch (Exception error)
            {
                // Drops canvas states left open by the failure, so later visuals keep their
                // transform and clip.
                canvas.RestoreToCount(saved);
                Log.Exception(visual, error);
            }
        }
    }

    /// <summary>The place of the whole that a visual belongs to, then its own place in that whole.</summary>
    readonly record struct Place(long OfWhole, long OfPart)
    {
        public static Place Of(Visual visual)
        {
            Visual whole = visual;
            int order = 0;
            int depth = 0;
            for (; whole.Whole is { } next; whole = next)
            {
                order += whole.SortingOrder;
                depth++;
            }

            // Layer outweighs order, and order outweighs serial, while orders stay within 24
            // signed bits.
            long ofWhole = ((long)whole.SortingLayer << 56) + ((long)whole.SortingOrder << 32) + whole.Serial;
            // The whole itself gets 0; a part whose orders sum to -1 falls below that and is drawn
            // behind it.
            return new Place(ofWhole, ((long)order << 32) + (depth == 0 ? 0 : visual.Serial + 1));
        }

        public static int Compare(Place a, Place b) =>
            a.OfWhole != b.OfWhole ? a.OfWhole.CompareTo(b.OfWhole) : a.OfPart.CompareTo(b.OfPart);
    }
}
