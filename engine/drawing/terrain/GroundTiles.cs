using SkiaSharp;

namespace Kobbler.Engine;

/// <summary>Dressed ground, painted a tile at a time as it comes into sight.</summary>
sealed class GroundTiles
{
    const int TilePixels = 192;

    /// <summary>Tiles overlap by this many pixels, so that smoothing at their edges reads true neighbours.</summary>
    const int Overlap = 2;

    /// <summary>A share of a tile's side within which two heights are one.</summary>
    const float Hair = 1e-4f;

    readonly Dictionary<(int X, int Y), Raster> tiles = [];
    readonly GroundShape ground;
    readonly TerrainKit kit;

    // One for all its tiles, so that painting a tile makes no delegate.
    readonly Action<SKCanvas> paint;
    Rect painting;
    float scale;
    float rasterScale;

    public GroundTiles(GroundShape ground, TerrainKit kit)
    {
        (this.ground, this.kit) = (ground, kit);
        paint = canvas => kit.Paint(canvas, ground, painting);
    }

    public void Draw(SKCanvas canvas, Rect view, Color tint)
    {
        float wanted = canvas.PixelsPerUnit();
        if (MathF.Abs(wanted - scale) > scale * 0.1f || rasterScale != Rasters.Scale)
        {
            (scale, rasterScale) = (wanted, Rasters.Scale);
            tiles.Clear();
        }

        float side = TilePixels / scale;
        Vector2 first = Vector2.Max(view.Min - new Vector2(side), ground.Bounds.Min) / side;
        Vector2 last = Vector2.Min(view.Max + new Vector2(side), ground.Bounds.Max) / side;
        for (int y = (int)MathF.Floor(first.Y); y < last.Y; y++)
        {
            for (int x = (int)MathF.Floor(first.X); x < last.X; x++)
            {
                var area = new Rect(new Vector2(x, y) * side, new Vector2(x + 1, y + 1) * side);
                bool inSight = area.Overlaps(view);
                if (!tiles.TryGetValue((x, y), out Raster? tile) || tile.IsReleased)
                {
                    // Tiles just out of sight are painted on workers, a few at a time, so that they are ready, or nearly, when
                    // they come into sight.
                    if (!inSight && !Rasters.MayPaintAhead)
                    {
                        continue;
                    }

                    tiles[(x, y)] = tile = Paint(area.Grown(Overlap / scale), onWorker: !inSight || Rasters.DrawingAhead);
                }

                tile.LastDrawn = Rasters.Frame;
                if (inSight)
                {
                    tile.Draw(canvas, area, area, tint);
                }
            }
        }
    }

    /// <summary>
    /// How far up from <paramref name="from"/>, or down from it where <paramref name="fromTop"/>, the tiles painted so far
    /// hide all of a view's width: <paramref name="from"/> itself if they hide nothing there. Only the view's sides are read.
    /// </summary>
    public float Hidden(Rect view, bool fromTop, float from)
    {
        if (scale == 0)
        {
            return from;
        }

        // Heights are measured along the way the column is walked, so that one walk serves both.
        float way = fromTop ? -1 : 1;
        float side = TilePixels / scale;
        float least = float.PositiveInfinity;
        // The walk begins in the tile that goes on from where it starts: below a height on a tile's edge, downwards, the tile
        // under it, and one that rounding leaves just short of the height is passed.
        int start = fromTop ? (int)MathF.Ceiling(from / side) - 1 : (int)MathF.Floor(from / side);
        if (way * (fromTop ? start : start + 1) * side <= way * from + side * Hair)
        {
            start += (int)way;
        }

        for (int x = (int)MathF.Floor(view.Left / side); x < view.Right / side && least > way * from; x++)
        {
            least = MathF.Min(least, Walk(x));
        }

        return way * least;

        // Up the column, or down, for as long as each tile is solid from where the last left off.
        float Walk(int x)
        {
            float reach = way * from;
            for (int y = start; tiles.TryGetValue((x, y), out Raster? tile) && !tile.IsReleased; y += (int)way)
            {
                // A tile may be solid from the edge where the walk comes in, or to the edge where it goes on; it is drawn
                // no farther than its edges.
                float near = way * (fromTop ? tile.SolidBottom : tile.SolidTop);
                float far = way * (fromTop ? tile.SolidTop : tile.SolidBottom);
                float edge = way * (fromTop ? y : y + 1) * side;
                if (far <= reach || near >= edge)
                {
                    reach = edge;
                }
                else if (near > reach)
                {
                    return near;
                }
                else
                {
                    break;
                }
            }

            return reach;
        }
    }

    Raster Paint(Rect area, bool onWorker)
    {
        if (onWorker)
        {
            // Painted on a worker while the next tile is chosen, so it holds its own area.
            return new Raster(area, scale, canvas => kit.Paint(canvas, ground, area), Fringe.None, onWorker: true);
        }

        painting = area;
        return new Raster(area, scale, paint);
    }
}
