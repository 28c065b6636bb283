/*
 * Draws terrain, backdrops and water, and the rasters that keep their painted pixels, and judges
 * them by the colours, the bytes held and the threads that paint. Scene tests load YAML, place the
 * camera and shoot, often with a clear background so that a gap shows as a pixel that is not
 * opaque. Raster tests paint straight into bitmaps and compare them with a reference or with
 * sampled points. Several tests shoot twice, because what the ground covers is known only after a
 * first frame has painted it.
 */
using System.Threading;
using SkiaSharp;

namespace Kobbler.Tests;

public sealed class SceneryTests : PictureTest
{
    /// <summary>
    /// Ground from -300 to 300 with its floor at 0 and a pit 4 deep between 3 and 5, which holds
    /// water. Tests append more objects to this list, so what they add must be indented by two
    /// spaces as here.
    /// </summary>
    const string Land = """
        objects:
          - { use: DownsBackdrop }
          - { use: WaterArt, at: [4, -3], size: [3, 3] }
          - Terrain: { kit: soil, outlines: [M -300 -20 V 0 H 3 V -4 H 5 V 0 H 300 V -20 Z] }
          - { Sprite: { art: effects/dust }, Particles: { art: effects/dust, rate: 10, speed: 1 } }
        """;

    [FreshFact]
    public void Ground_is_solid_across_tiles_and_joins_and_wears_turf_only_on_dry_floors()
    {
        Load("""
            objects:
              - { use: WaterArt, at: [5, -2], size: [4, 2] }
              - Terrain: { kit: soil, outlines: [M -9 -7 V 0 H 0 V -7 Z, M 0 -7 V 0 H 3 V -2 H 9 V -7 Z, M -6 3 H -2 V 5 H -6 Z] }
            """);
        Camera.Background = Color.Clear;
        // At 40 pixels to the unit this sets the view about half a pixel across and a quarter up,
        // so that the edges of tiles do not fall on whole pixels, where a seam would not show.
        Camera.Entity.Position = new Vector2(0.013f, 0.007f);
        Shoot();

        // Samples every pixel's width from -7.5 to 7.475, across the join of the two outlines at
        // 0; the next line goes down from just under the floor to near the foot of the view.
        Assert.All(Enumerable.Range(-300, 600), x => Assert.Equal(255, At(x / 40f, -5).Alpha));
        Assert.All(Enumerable.Range(4, 230), y => Assert.Equal(255, At(-1, -y / 40f).Alpha));
        Assert.True(At(0, -1).Red > 100, "The join of two outlines is inked.");
        // The four points lie just under the dry floor, just under the top of the floating block,
        // just above its underside, and just under the floor at -2 where the water is. Turf is
        // told from soil by having more green than red.
        bool[] turf = [.. new[] { At(-4, -0.22f), At(-4, 4.78f), At(-4, 3.22f), At(5, -2.22f) }.Select(color => color.Green > color.Red)];
        Assert.Equal([true, true, false, false], turf);
    }

    [FreshTheory]
    [InlineData(400, 300)]
    [InlineData(490, 210)]
    public void A_backdrop_has_no_edge_wherever_the_camera_goes(int width, int height)
    {
        Screen.Resize(width, height);
        // Gives 8 for the screen of 400 by 300 and about 4.57 for the flatter one of 490 by 210.
        Camera.Size = 32f / 3 * height / width;
        Camera.Background = Color.Clear;
        Load("use: DownsBackdrop");
        foreach (Vector2 place in new Vector2[] { new(0, 0), new(-71.3f, 300), new(433.7f, -300), new(39.1f, 11) })
        {
            Camera.Entity.Position = place;
            // The picture belongs to the base class, which disposes of it at the next shot, so it
            // is used only within this turn and not disposed of here.
            SKBitmap picture = Shoot();
            Assert.DoesNotContain(picture.Pixels, pixel => pixel.Alpha < 255);

            // The fields are green or yellow, and the foot of the sky is orange.
            Assert.DoesNotContain(picture.Pixels[^width..], pixel => pixel.Red > pixel.Green + 25);
        }
    }

    [FreshFact]
    public void Pixels_are_made_only_for_drawing_kept_over_a_reload_and_held_to_a_budget()
    {
        Scene scene = Load(Land);
        Seconds(1);
        // A second of frames has run with nothing drawn, so no pixels may have been made.
        Assert.Equal(0, Rasters.Bytes);

        for (int i = 0; i < 30; i++)
        {
            Shoot();
        }

        long warm = Rasters.Bytes;
        Scenes.Unload(scene);
        Load(Land);
        Shoot();
        // Equal bytes after one shot show that the pictures outlived the unloading: had they been
        // dropped, one shot would have to make up what thirty did, and had they been doubled, the
        // count would have grown.
        Assert.Equal(warm, Rasters.Bytes);

        SKColor before = At(-3, -2);
        // Stops at 41 places 14 apart, a little less than the 16 units that the view is wide, so
        // that all the ground between them comes into sight and the budget is pressed.
        for (int x = -280; x <= 280; x += 14)
        {
            Camera.Entity.Position = new Vector2(x, -4);
            Shoot();
        }

        // The ceiling is 14 screens of 4 bytes a pixel, 17,203,200 bytes at 640 by 480. After
        // everything is released, the same point must be painted in the same colour again.
        Assert.InRange(Rasters.Bytes, warm, 14L * Screen.Width * Screen.Height * 4);
        Rasters.ReleaseAll();
        Camera.Entity.Position = Vector2.Zero;
        Shoot();
        Assert.Equal(before, At(-3, -2));
    }

    [FreshFact]
    public void What_the_ground_hides_of_the_backdrop_is_left_out_unseen()
    {
        // Adds a roof whose underside wavers around 5 to 6, so that the view, from about -4.4 to
        // 7.6, is covered at both its foot and its head.
        Load(Land + "\n" + """
              - Terrain: { kit: soil, outlines: [M -300 30 V 5.5 C -20 4.5 -12 7 -9 5 S 0 5.5 300 6 V 30 Z] }
            """);
        Camera.Background = Color.Clear;
        Camera.Entity.Position = new Vector2(-14.31f, 1.6f);
        using SKBitmap first = Shoot().Copy();

        // The first frame painted the tiles of the ground and the roof, and the next knows what they cover.
        Rect view = Camera.DrawnView;
        Backdrop backdrop = Scenes.Top.Root.AllInChildren<Backdrop>().Single();
        // The ground must hide at least 2 units up from the foot of the view, but no higher than
        // its floor at 0, or backdrop that can be seen would be lost. The roof is held to the like
        // in the next line.
        Assert.InRange(Terrain.HiddenBelow(backdrop, view), view.Bottom + 2, 0);
        Assert.InRange(Terrain.HiddenAbove(backdrop, view), 5.5f, view.Top - 0.5f);
        // The first shot was made before the cover was known and this one after, so equal pixels
        // prove that nothing visible was left out.
        Assert.Equal(first.Pixels, Shoot().Pixels);
    }

    [FreshFact]
    public void Where_ground_hides_the_view_from_foot_to_head_the_backdrop_is_left_out_there_unseen()
    {
        // A pillar, and a wall that stands on the floor and goes on where the floor leaves off.
        Load(Land + "\n" + """
              - Terrain: { kit: soil, outlines: [M -30 -20 V 30 H -18 V -20 Z] }
              - Terrain: { kit: soil, outlines: [M -10 -1 V 30 H 0 V -1 Z] }
            """);
        Camera.Background = Color.Clear;
        Camera.Entity.Position = new Vector2(-14.31f, 1.6f);
        using SKBitmap first = Shoot().Copy();

        Rect view = Camera.DrawnView;
        Backdrop backdrop = Scenes.Top.Root.AllInChildren<Backdrop>().Single();
        // Sight fills the caller's array and returns how many slices it used, so the array has
        // room for the most there can be and is then cut to that count.
        var slices = new Rect[Terrain.MostSlices];
        slices = slices[..Terrain.Sight(backdrop, view, slices)];
        // Takes in the left edge and not the right, so that an edge shared by two slices belongs
        // to one. Single then fails if slices overlap at the point or leave it out.
        Rect At(float x) => slices.Single(slice => slice.Left <= x && x < slice.Right);

        Assert.Equal(view.Left, slices[0].Left);
        Assert.Equal(view.Right, slices[^1].Right);
        // The pillar covers -21 and the wall -8 over the view's whole height, so no backdrop is
        // left to draw there. Between them, at -12, only the floor cuts it, from below.
        Assert.Equal(0, At(-21).Height);
        Assert.Equal(0, At(-8).Height);
        Assert.InRange(At(-12).Bottom, view.Bottom + 2, 0);
        Assert.Equal(view.Top, At(-12).Top);
        Assert.Equal(first.Pixels, Shoot().Pixels);
    }

    [FreshFact]
    public void A_staged_backdrop_is_not_cut_by_the_ground_of_the_world_behind_it()
    {
        // A film draws its own backdrop on a stage, over a level whose ground lies where the film's view is.
        Load("""
            objects:
              - Terrain: { kit: soil, outlines: [M -300 -20 V 4 H 300 V -20 Z] }
              - { name: Film, Stage: {}, objects: [{ use: DownsBackdrop }] }
            """);
        Camera.Background = Color.Clear;
        // The first shot paints the ground's tiles, and by the second it is known what they cover,
        // so a cut that wrongly reached the stage would show below.
        Shoot();
        Shoot();
        Stage stage = Named("Film").Find<Stage>()!;
        SKBitmap Staged()
        {
            var picture = new SKBitmap(640, 480, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            using var canvas = new SKCanvas(picture);
            canvas.Clear(SKColors.Transparent);
            // Puts the origin in the middle and turns y upwards at 40 pixels to the unit, so that
            // the view from (-8, -6) to (8, 6) fills the picture exactly.
            canvas.Translate(320, 240);
            canvas.Scale(40, -40);
            stage.Draw(canvas, new Rect(-8, -6, 8, 6));
            return picture;
        }

        using SKBitmap staged = Staged();
        Assert.DoesNotContain(staged.Pixels, pixel => pixel.Alpha < 255);
    }

    [FreshTheory]
    [InlineData(0.37f, 0.21f, 1)]
    [InlineData(-1.13f, 0.58f, 1.37f)]
    [InlineData(0.5f, -0.25f, 0.61f)]
    [InlineData(0.37f, 0.21f, 1.5f)]
    public void Pixels_drawn_in_pieces_look_as_they_would_drawn_whole(float x, float y, float stretch)
    {
        // Thin slants and a dot leave most of the picture clear, and their edges cross cells at every angle.
        var whole = new Rect(-4, -4, 4, 4);
        static void Paint(SKCanvas canvas)
        {
            canvas.DrawLine(-3.9f, -3.6f, 3.7f, 3.9f, Paints.Stroke(Color.Hex(0x44aa88), 0.05f));
            canvas.DrawLine(-3.9f, 2.2f, 1.1f, -3.8f, Paints.Stroke(Color.Hex(0xff8800), 0.02f));
            canvas.DrawCircle(2.5f, -2.5f, 0.3f, Paints.Fill(Color.Hex(0x2b2140)));
        }

        var raster = new Raster(whole, Art.PixelsPerUnit, Paint);
        // The 8 units of the picture at 90 pixels each make 720. The scale and shift below bring
        // its top left corner, (-4, 4), to pixel (0, 0).
        using var bitmap = new SKBitmap(720, 720, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(Art.PixelsPerUnit, -Art.PixelsPerUnit);
            canvas.Translate(4, -4);
            Paint(canvas);
        }

        using SKImage image = SKImage.FromBitmap(bitmap);
        SKBitmap Draw(Action<SKCanvas> draw)
        {
            var picture = new SKBitmap(500, 500, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            using var canvas = new SKCanvas(picture);
            canvas.Clear(SKColors.White);
            canvas.Translate(250, 250);
            canvas.Scale(60 * stretch, -60 * stretch);
            canvas.Translate(x, y);
            draw(canvas);
            return picture;
        }

        using SKBitmap pieces = Draw(canvas => raster.Draw(canvas, Color.White));
        using SKBitmap reference = Draw(canvas =>
        {
            // The bitmap's rows already run downwards, so y is turned back, or the reference would
            // be drawn upside down. A stretch of 1.5 gives 60 * 1.5 = 90 pixels to the unit, the
            // one row that is drawn sharp.
            canvas.Scale(1, -1);
            // Drawn at the size it was painted, each pixel lands on one of the screen's and is not smoothed.
            SKSamplingOptions sampling = 60 * stretch == Art.PixelsPerUnit ? Paints.Sharp : Paints.Smooth;
            canvas.DrawImage(image, new SKRect(-4, -4, 4, 4), sampling, Paints.Image(Color.White));
        });

        // Takes the largest difference in any colour channel of any pixel. Alpha is left out,
        // since both are drawn over opaque white.
        int worst = pieces.Pixels.Zip(reference.Pixels, (a, b) =>
            new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs)).Max();
        Assert.True(worst <= 2, $"A pixel is {worst} levels off.");
    }

    [FreshFact]
    public void A_picture_counts_in_the_budget_only_the_pixels_that_it_keeps()
    {
        // A post in a wide picture: the clear columns beside it are not kept, and must not be counted.
        var raster = new Raster(new Rect(-6, -6, 6, 6), Art.PixelsPerUnit, canvas =>
            canvas.DrawRect(-0.1f, -6, 0.2f, 12, Paints.Fill(Color.Hex(0x2b2140))));
        // The post is 0.2 * 90 = 18 pixels wide, with 2 columns to spare, and 12 * 90 = 1080 high:
        // 86,400 bytes at 4 a pixel. Kept whole, the picture would take 4,665,600, far over the
        // tenth that is allowed on top.
        long post = 4L * (18 + 2) * 1080;
        Assert.InRange(raster.Bytes, post, post * 11 / 10);
    }

    [FreshFact]
    public void A_picture_that_fails_to_paint_is_given_back_and_leaves_the_next_of_its_size_painted_as_it_should_be()
    {
        // Small pictures of one size share a bitmap on each thread, and this one leaves a layer open and its canvas shrunk.
        var whole = new Rect(-1, -1, 1, 1);
        Assert.Throws<InvalidDataException>(() => new Raster(whole, Art.PixelsPerUnit, canvas =>
        {
            canvas.SaveLayer(Paints.Image(Color.White));
            canvas.Scale(0.1f);
            throw new InvalidDataException("A broken picture.");
        }));

        var raster = new Raster(whole, Art.PixelsPerUnit, canvas => canvas.DrawRect(-1, -1, 2, 2, Paints.Fill(Color.Hex(0xff8800))));
        using var bitmap = new SKBitmap(100, 100, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        canvas.Translate(50, 50);
        canvas.Scale(40, -40);
        raster.Draw(canvas, Color.White);
        // The square covers pixels 10 to 90, so the last two points lie near its corners. Had the
        // scale of 0.1 been left on the shared canvas, only the middle would be orange and the
        // corners still white.
        Assert.All([bitmap.GetPixel(50, 50), bitmap.GetPixel(15, 15), bitmap.GetPixel(85, 85)], pixel => Assert.Equal(0, pixel.Blue));

        // One that fails on a worker is given back with the rest, logged, so that the art is painted anew when next drawn.
        using var begun = new ManualResetEventSlim();
        var broken = new Raster(whole, Art.PixelsPerUnit, _ =>
        {
            begun.Set();
            throw new InvalidDataException("A broken picture.");
        }, Fringe.None, onWorker: true);
        // Releasing a picture that is still queued might mean that it is never painted, and then
        // nothing would fail or be logged, so the worker must have begun first.
        begun.Wait();
        Rasters.ReleaseAll();
        ExpectError("A broken picture.");
        Assert.True(broken.IsReleased);
    }

    [FreshFact]
    public void A_picture_set_painting_on_a_worker_is_painted_once_by_whichever_thread_begins_it()
    {
        // Many at once, so that some are still queued when they are drawn or let go, and others are being painted.
        const int Count = 200;
        // Counts how often each picture is painted. Workers and this thread may both paint, hence
        // the interlocked increment.
        int[] paints = new int[Count];
        Raster Painting(int index) => new(new Rect(-2, -2, 2, 2), Art.PixelsPerUnit, canvas =>
        {
            Interlocked.Increment(ref paints[index]);
            canvas.DrawCircle(0, 0, 1.5f, Paints.Fill(Color.Hex(0xff8800)));
        }, Fringe.None, onWorker: true);

        Raster[] rasters = [.. Enumerable.Range(0, Count).Select(Painting)];
        using var bitmap = new SKBitmap(100, 100, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(50, 50);
        canvas.Scale(20, -20);
        for (int i = 0; i < Count; i++)
        {
            if (i % 2 == 0)
            {
                canvas.Clear(SKColors.White);
                rasters[i].Draw(canvas, Color.White);
                // The circle's orange has no blue and the white behind it has 255, so a low blue
                // shows that drawing waited for the pixels or painted them itself.
                Assert.True(bitmap.GetPixel(50, 50).Blue < 60, $"Picture {i} was drawn before it was painted.");
            }
            else
            {
                rasters[i].Release();
            }
        }

        // The pending count leaves out work that a thread has already taken up, so a short sleep
        // follows to let the last paintings end before they are counted.
        SpinWait.SpinUntil(() => ThreadPool.PendingWorkItemCount == 0, TimeSpan.FromSeconds(10));
        Thread.Sleep(100);
        // A drawn picture must be painted exactly once. One that was let go may have been painted
        // once before that, or not at all.
        Assert.All(Enumerable.Range(0, Count), i => Assert.InRange(paints[i], i % 2 == 0 ? 1 : 0, 1));
    }

    [FreshFact]
    public void A_backdrop_s_light_is_painted_into_its_pictures_once_and_tints_them_as_a_filter_would()
    {
        Camera.Entity.Position = new Vector2(3.3f, 1.7f);
        Scene plain = Load("objects: [{ use: WoodBackdrop }]");
        using SKBitmap white = Shoot().Copy();
        Scenes.Unload(plain);
        Load("""objects: [{ use: WoodBackdrop, light: "#ffd3a3" }]""");
        using SKBitmap lit = Shoot().Copy();

        // The falling leaves' pictures are painted ahead, on workers, at each size they fall at.
        SettleRasters();
        // Once the workers are done, a further shot must add no bytes, or the light would be
        // painted again for each frame.
        long painted = Rasters.Bytes;
        Shoot();
        Assert.Equal(painted, Rasters.Bytes);

        // Rounding may differ by a level; edges, smoothed, and the falling leaves, which are not lit, by more.
        float[] light = [0xff / 255f, 0xd3 / 255f, 0xa3 / 255f];
        float[] off = [.. white.Pixels.Zip(lit.Pixels, (a, b) => new[]
        {
            Math.Abs(a.Red * light[0] - b.Red), Math.Abs(a.Green * light[1] - b.Green), Math.Abs(a.Blue * light[2] - b.Blue),
        }.Max()).Order()];
        // The differences are sorted upwards, so this entry is the least of the worst tenth: nine
        // pixels in ten must be within 1.5 levels of white times light, and the edges and leaves
        // fall in the rest.
        Assert.True(off[off.Length * 9 / 10] <= 1.5, $"A tenth of the lit pixels are {off[off.Length * 9 / 10]:F1} levels off or more.");
    }

    [FreshFact]
    public void A_steady_frame_allocates_nothing()
    {
        Load(Land);
        // Draws on a surface made once, because TakePicture hands out a bitmap and would itself
        // allocate.
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        SKCanvas canvas = surface.Canvas;
        long allocated = 0;
        for (int i = 0; i < 60; i++)
        {
            Frames(3);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Renderer.Draw(canvas);
            // Only the drawing is measured, not the frames run before it, and only on this thread.
            // The first 50 rounds fill caches and are not counted; the last 10 must add nothing.
            allocated += i < 50 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }
}
