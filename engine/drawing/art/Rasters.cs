using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Keeps every <see cref="Raster"/> within one budget, by releasing those that were drawn longest ago.</summary>
public static class Rasters
{
    /// <summary>The budget, in screenfuls of pixels.</summary>
    const int Screens = 12;

    /// <summary>
    /// The most rasters that workers paint at once for what is not yet in sight, so as not to starve the frame: enough to
    /// keep ahead of a camera that runs through new ground on a screen of 1920x1080, where two left a few MiB a play to be
    /// painted on the game's thread as they came into sight.
    /// </summary>
    const int MostAhead = 4;

    static readonly List<Raster> kept = [];
    static readonly List<Raster> painting = [];

    /// <summary>The pixels to the unit of a thing that is drawn at its own size.</summary>
    public static float Scale { get; private set; } = Art.PixelsPerUnit;

    /// <summary>The most pixels to the unit that anything is painted at for now; see <see cref="NoFinerThan"/>.</summary>
    internal static float Finest { get; private set; } = float.PositiveInfinity;

    /// <summary>The memory that the kept pixels take.</summary>
    public static long Bytes { get; private set; }

    /// <summary>The pixels painted so far on the game's thread, which waited for them, and not ahead on a worker.</summary>
    public static long BytesPaintedHere { get; private set; }

    /// <summary>
    /// The bytes of pictures set painting on workers that the game's thread painted itself, as none had begun them when a
    /// frame needed them: painted ahead, but too late for a worker.
    /// </summary>
    public static long BytesTakenOver { get; private set; }

    internal static long Frame { get; private set; }

    /// <summary>Whether the kept pixels are over the budget, and the longest undrawn are to be freed.</summary>
    internal static bool IsFull => Bytes > (long)Screens * Screen.Width * Screen.Height * sizeof(uint);

    /// <summary>The frame's canvas when it draws on the graphics card, whose textures then hold the pixels.</summary>
    internal static (IntPtr Canvas, GRContext Card)? Card { get; private set; }

    /// <summary>
    /// While a frame is drawn ahead, nothing is drawn: the pictures that it needs are only set painting on workers, to be
    /// waited for where they are drawn in earnest.
    /// </summary>
    internal static bool DrawingAhead { get; private set; }

    /// <summary>
    /// Whether a worker may start on another picture that is not yet in sight but soon may be: only a few at a time, and
    /// none while a frame is drawn ahead, whose pictures in sight the next frame waits for and should not queue behind
    /// these.
    /// </summary>
    internal static bool MayPaintAhead
    {
        get
        {
            if (DrawingAhead)
            {
                return false;
            }

            int busy = 0;
            foreach (Raster raster in painting)
            {
                busy += raster.IsPainted ? 0 : 1;
            }

            return busy < MostAhead;
        }
    }

    /// <summary>Gives back all pixels. What is still in use is painted again when it is next drawn.</summary>
    public static void ReleaseAll()
    {
        for (int i = painting.Count - 1; i >= 0; i--)
        {
            try
            {
                painting[i].Release();
            }
            catch (Exception error)
            {
                Log.Exception(painting[i], error);
            }
        }

        painting.Clear();
        kept.ForEach(raster => raster.Release());
        kept.Clear();
        Bytes = 0;
        Renderer.ExpectNewSights();
    }

    /// <summary>
    /// Gives back the card's textures of pictures that were let go. The card keeps them for reuse until they have gone unused
    /// for a few seconds, some MiB of them after a load, and a new level wants none of the last one's.
    /// </summary>
    public static void ReturnUnusedTextures() => Card?.Card.PurgeUnlockedResources(scratchResourcesOnly: true);

    /// <summary>Until the scope ends, what is drawn larger is stretched from pixels painted at this scale.</summary>
    internal static Scope NoFinerThan(float scale)
    {
        var scope = new Scope(Finest);
        Finest = MathF.Min(Finest, scale);
        return scope;
    }

    /// <summary>Until the scope ends, draws as a frame drawn ahead does: nothing, but what is not yet painted is set painting.</summary>
    internal static AheadScope DrawAhead()
    {
        var scope = new AheadScope(DrawingAhead);
        DrawingAhead = true;
        return scope;
    }

    /// <summary>Counts in the budget the rasters that workers have painted.</summary>
    static void Settle()
    {
        for (int i = painting.Count - 1; i >= 0; i--)
        {
            Raster raster = painting[i];
            if (!raster.IsPainted)
            {
                continue;
            }

            painting.RemoveAt(i);
            try
            {
                Add(raster.Finished());
            }
            catch (Exception error)
            {
                Log.Exception(raster, error);
            }
        }
    }

    /// <summary>Notes a raster that was painted on the game's thread, and counts it in the budget.</summary>
    internal static void AddPaintedHere(Raster raster)
    {
        BytesPaintedHere += raster.Bytes;
        Add(raster);
    }

    /// <summary>Notes a raster that a worker was to paint, and the game's thread painted as none had begun it.</summary>
    internal static void CountTakenOver(Raster raster) => BytesTakenOver += raster.Bytes;

    /// <summary>The rasters set painting on workers and not yet counted: unbegun, being painted, or done.</summary>
    internal static int Painting => painting.Count;

    /// <summary>Notes a raster that a worker paints, to be counted once it is done.</summary>
    internal static void Await(Raster raster) => painting.Add(raster);

    internal static void Add(Raster raster)
    {
        raster.LastDrawn = Frame;
        kept.Add(raster);
        Bytes += raster.Bytes;
    }

    internal static void BeginFrame(float scale, SKCanvas canvas)
    {
        Settle();
        Card = canvas.Context is GRContext card ? (canvas.Handle, card) : null;
        if (scale != Scale)
        {
            Scale = scale;
            ReleaseAll();
        }

        if (IsFull)
        {
            kept.Sort(static (a, b) => b.LastDrawn.CompareTo(a.LastDrawn));
            while (IsFull && kept[^1].LastDrawn < Frame)
            {
                Bytes -= kept[^1].Bytes;
                kept[^1].Release();
                kept.RemoveAt(kept.Count - 1);
            }
        }

        Frame++;
    }

    internal readonly struct Scope(float finest) : IDisposable
    {
        public void Dispose() => Finest = finest;
    }

    internal readonly struct AheadScope(bool was) : IDisposable
    {
        public void Dispose() => DrawingAhead = was;
    }
}
