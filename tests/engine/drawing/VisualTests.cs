/*
 * Draws sprites, lines, masks, widgets and effects and checks single pixels, whole pictures or the
 * bytes painted. The tests of painting ahead share one course: load, announce or foresee what will
 * be shown, let the workers settle, note the bytes, then show it and require the count to stay.
 * BytesPaintedHere tells what the game's thread had to paint itself, so work done by workers does
 * not raise it. The components at the end fail on purpose, and scenes name them in their YAML.
 */
using SkiaSharp;

namespace Kobbler.Tests;

public sealed class VisualTests : PictureTest
{
    [FreshFact]
    public void Parts_are_sorted_tinted_flipped_and_hidden_with_their_sprite()
    {
        Load($$"""
            objects:
              - name: Whole
                Sprite: { sortingLayer: Player, color: "#ff00ff" }
                objects: [{ at: [2, 0], Line: { {{Square}}, color: "#ffff00", sortingOrder: 99 } }]
              - { at: [2, 0], Line: { {{Square}}, color: "#0000ff", sortingLayer: Enemy } }
            """);
        var whole = Named("Whole").Get<Sprite>();
        Shoot();
        // The yellow line tinted by its parent's magenta keeps only its red, and it covers the
        // blue line because the parent's layer, Player, lies over Enemy.
        Assert.Equal(SKColors.Red, At(2, 0));

        whole.SortingLayer = SortingLayer.Enemy;
        Shoot();
        // In the same layer the blue line comes out on top in spite of the 99, so a part's order
        // counts only among the parts of its own sprite.
        Assert.Equal(SKColors.Blue, At(2, 0));

        whole.FlipX = true;
        Shoot();
        // Flipping the parent mirrors its parts as well, and the line moves from 2 to -2.
        Assert.Equal(SKColors.Red, At(-2, 0));

        whole.Enabled = false;
        Shoot();
        Assert.Equal(SKColors.Black, At(-2, 0));
    }

    [FreshFact]
    public void A_mask_cuts_and_a_stage_withholds()
    {
        Load($$"""
            objects:
              - { Mask: { size: [2, 2], offset: [1, 0] }, objects: [{ Line: { {{Square}} } }] }
              - { at: [4, 0], Stage: {}, objects: [{ Line: { {{Square}} } }] }
            """);
        Shoot();
        // The mask reaches from 0 to 2, so it keeps the right half of the square and cuts the
        // left. What stands under the stage is not drawn with the rest of the scene.
        Assert.Equal([SKColors.White, SKColors.Black, SKColors.Black], [At(0.3f, 0), At(-0.3f, 0), At(4, 0)]);
    }

    [FreshTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fitted_art_fills_its_box_without_a_seam(bool tiled)
    {
        Load($$"""{ at: [0.013, 0], Sprite: { art: downs/plank, size: [13, 1], border: [0.3, 0.15], tiled: {{tiled}} } }""");
        Camera.Background = Color.Clear;
        Shoot();
        // The plank reaches from -6.487 to 6.513, and the samples from -6.35 to 6.325 stay just
        // within it. The next line looks just past its ends and above its top.
        Assert.All(Enumerable.Range(-254, 508), x => Assert.Equal(255, At(x / 40f, 0).Alpha));
        Assert.Equal([0, 0, 0], new int[] { At(6.6f, 0).Alpha, At(-6.6f, 0).Alpha, At(0, 0.6f).Alpha });
    }

    [FreshFact]
    public void Still_pictures_keep_their_distance_in_pixels_as_the_camera_slides_by_fractions_of_one()
    {
        // A third and two thirds of a pixel off the grid: each plank alone would reach a whole pixel at its own moment.
        Load("""
            objects:
              - { at: [0.0083, 0], Sprite: { art: downs/plank } }
              - { at: [5.0167, 0], Sprite: { art: downs/plank } }
            """);
        Camera.Background = Color.Clear;
        var distances = new List<int>();
        for (int step = 0; step < 12; step++)
        {
            // Each step slides the view by a tenth of a pixel across and 0.07 up, so the twelve
            // steps carry it a little over one pixel.
            Camera.Entity.Position = new Vector2(step * 0.1f / 40, step * 0.07f / 40);
            SKBitmap picture = Shoot();
            int row = picture.Height / 2;
            // Takes the first pixel that is at least half opaque as the edge. The search for the
            // second plank starts at 2.5, in the gap, so that it does not find the first again.
            int LeftEdge(int from) => Enumerable.Range(from, picture.Width - from).First(x => picture.GetPixel(x, row).Alpha >= 128);
            distances.Add(LeftEdge((int)Camera.WorldToScreen(new Vector2(2.5f, 0)).X) - LeftEdge(0));
        }

        Assert.Single(distances.Distinct());
    }

    [FreshFact]
    public void A_line_looks_as_its_strokes_drawn_with_round_ends_would()
    {
        // Slants, a bend, a point given twice, and a translucent coat under another.
        Load("""
            Line:
              points: [[-5, -3], [-1, 2.5], [-1, 2.5], [4, -1.2], [6, -1.2]]
              strokes: [{ width: 0.9, color: "#ff5a3650" }, { width: 0.22, color: "#fff3d6" }]
            """);
        // The points and strokes repeat those of the YAML above and must be changed together with
        // them.
        Vector2[] points = [new(-5, -3), new(-1, 2.5f), new(-1, 2.5f), new(4, -1.2f), new(6, -1.2f)];
        (float Width, Color Color)[] strokes = [(0.9f, Color.Hex(0xff5a36) with { A = 0x50 / 255f }), (0.22f, Color.Hex(0xfff3d6))];
        SKBitmap drawn = Shoot();
        using var stroked = new SKBitmap(drawn.Info);
        using (var canvas = new SKCanvas(stroked))
        {
            canvas.Clear(SKColors.Black);
            canvas.Concat(Camera.ScreenMatrix(Camera.DrawnView).ToSkia());
            foreach ((float width, Color color) in strokes)
            {
                // Each segment is drawn by itself, so the translucent coat adds up where two
                // overlap at a bend, and the point given twice makes a segment of no length. A
                // coat goes over all segments before the next one starts.
                for (int i = 1; i < points.Length; i++)
                {
                    canvas.DrawLine(points[i - 1].ToSkia(), points[i].ToSkia(), Paints.Stroke(color, width));
                }
            }
        }

        static int Apart(SKColor a, SKColor b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
        // Without this, two empty pictures would agree and the comparison below would pass.
        Assert.Contains(drawn.Pixels, pixel => pixel.Red > 200 && pixel.Blue > 200);
        Assert.All(drawn.Pixels.Zip(stroked.Pixels), pair => Assert.InRange(Apart(pair.First, pair.Second), 0, 8));
    }

    [FreshFact]
    public void A_running_chain_moves_its_links_by_its_travel_and_keeps_within_its_ends()
    {
        Load("objects: [{ name: Chain, Line: { points: [[-4, 0], [4, 0]], art: works/chain } }]");
        var chain = Named("Chain").Get<Line>();
        float period = chain.Art!.Bounds.Width;
        // Samples from -3.75 to 3.7, inside both ends of the chain, where travel may change only
        // which part of a link is seen.
        float[] along = [.. Enumerable.Range(-75, 150).Select(i => i / 20f)];
        SKColor[] Row(float travel)
        {
            chain.Travel = travel;
            Shoot();
            return [.. along.Select(x => At(x, 0))];
        }

        SKColor[] start = Row(0.01f);
        Assert.Equal(start, Row(period + 0.01f));
        Assert.Equal(start, Row(0.01f - 3 * period));
        // Whole periods forwards or backwards must look the same, but half a period must not, or a
        // chain that stood still would pass.
        Assert.NotEqual(start, Row(period / 2 + 0.01f));
        Assert.Equal([SKColors.Black, SKColors.Black], [At(-4.3f, 0), At(4.3f, 0)]);
    }

    [FreshTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Art_that_a_clip_will_show_is_painted_ahead_and_its_play_paints_nothing_more(int scale)
    {
        Load($"objects: [{{ name: Actor, scale: [{scale}, {scale}], Sprite: {{ art: enemies/roll#idle }}, ClipPlayer: {{}} }}]");
        var player = Named("Actor").Get<ClipPlayer>();
        Clip clip = Clip.Read(Node.Parse("{ length: 1, sheet: enemies/roll, art: { 0: blink, 0.5: none }, scale: { 0: 1, 0.25: 1.5, 0.5: 1 } }", "clip.yaml"));
        // The art already in sight is painted first, so that what is added after Foresee comes
        // from the clip alone.
        SettleRasters();
        long shown = Rasters.Bytes;
        player.Foresee(clip);
        SettleRasters();
        long foreseen = Rasters.Bytes;
        Assert.True(foreseen > shown, "Nothing was painted ahead.");
        player.Play(clip);
        // Steps through the clip by setting its time, so that the growth to 1.5 and back and the
        // change to no art are all drawn at sizes in between.
        for (float time = 0; time <= 1; time += 0.05f)
        {
            player.Time = time;
            Shoot();
        }

        Shoot();
        Assert.Equal(foreseen, Rasters.Bytes);

    }

    [FreshFact]
    public void Where_there_is_a_display_the_clip_that_a_component_is_authored_with_is_painted_ahead()
    {
        // The display must be open before the scene is loaded, since nothing else here asks for
        // the clip to be painted ahead.
        Renderer.OpenDisplay();
        Load("objects: [{ name: Exit, use: Exit }]");
        SettleRasters();

        long painted = Rasters.BytesPaintedHere;
        Named("Exit").Get<ClipPlayer>().Play(Clip.Get("points/posted"));
        ShootFrames(40);

        Assert.Equal(painted, Rasters.BytesPaintedHere);
    }

    [FreshTheory]
    [InlineData("ObjectSpawner: { objectToSpawn: Blast }")]
    [InlineData("Scatterer: { look: { scraps: Blast } }")]
    public void Where_there_is_a_display_what_a_component_may_spawn_in_sight_is_painted_ahead(string spawner)
    {
        // A blast: a flash that a clip brings, grows and shrinks to nothing, and three bursts of particles. It is named by
        // the component, or by what the component is authored to look like.
        Renderer.OpenDisplay();
        Load($"objects: [{{ {spawner} }}]");
        // The spawner gets a frame to start and to make known what it may spawn before the workers
        // are waited for.
        Frames();
        SettleRasters();

        long painted = Rasters.BytesPaintedHere;
        Prefab.Named("Blast").Spawn(Vector2.Zero);
        ShootFrames(45);

        // But for the least sizes of sparks that shrink to nothing, quickly painted where they are first drawn.
        Assert.InRange(Rasters.BytesPaintedHere - painted, 0, 4 << 10);
    }

    [FreshTheory]
    [InlineData("Faulty: {}", "Faulty")]
    [InlineData("Unmakeable: {}, Faulty: {}", "It cannot be made")]
    public void What_may_be_spawned_and_fails_to_paint_ahead_is_logged_and_the_frame_goes_on(string spawned, string error)
    {
        Renderer.OpenDisplay();
        Load($$"""
            objects:
              - { name: Spawner, ObjectSpawner: { objectToSpawn: { {{spawned}} } } }
              - { Line: { {{Square}} } }
            """);
        ShootFrames(3);
        ExpectError(error);
        // The white line in the same scene must still be drawn after the failure has been logged.
        Assert.Equal(SKColors.White, At(0, 0));
    }

    [FreshFact]
    public void A_component_whose_prefab_cannot_be_read_ahead_still_starts()
    {
        Renderer.OpenDisplay();
        Load("objects: [{ name: Starter, Unforeseeable: {} }]");
        Frames();
        ExpectError("Unforeseeable");
        // The failure to read the prefab may cost only the painting ahead, not the start of the
        // component.
        Assert.True(Named("Starter").Get<Unforeseeable>().Started);
    }

    [FreshFact]
    public void A_foreseen_reaction_and_the_scraps_it_throws_paint_nothing_on_the_game_thread()
    {
        // As a box is built: a part that only squashes the art below it, a face that changes, an effect that the clip
        // brings along and grows over several sizes, and splinters that are thrown later.
        Load("""
            objects:
              - name: Actor
                Sprite: {}
                ClipPlayer: { sheet: enemies/roll }
                objects:
                  - name: Squash
                    objects: [{ name: Face, Sprite: { art: enemies/roll#idle } }, { name: Shape, Sprite: { art: enemies/roll#body } }]
                  - name: Debris
                    Particles: { art: [enemies/roll#piece1, enemies/roll#piece2], playOnStart: false, burst: 9, speed: 1, scale: [0.6, 1.2] }
            """);
        var player = Named("Actor").Get<ClipPlayer>();
        Clip hurt = Clip.Read(Node.Parse(
            """
            length: 1
            parts:
              Face: { art: { 0: squashed, 0.5: dizzy } }
              Squash: { scale: { 0: [1.4, 0.6], 0.3: 1 } }
              Pow: { art: effects/pow, scale: { 0: 0.5, 0.8: 2.2 } }
            """, "hurt.yaml"));
        Clip boom = Clip.Read(Node.Parse("{ length: 1, parts: { Face: { art: angry }, Squash: { scale: { 0: 1.2, 0.5: 1.7, 0.501: 0 } } } }", "boom.yaml"));
        // Both clips are foreseen in one call, and the particles along with them, though they are
        // set off only later, by hand.
        player.Foresee([hurt, boom]);
        SettleRasters();

        long painted = Rasters.BytesPaintedHere;
        // Sixty frames for each clip let its keys and the thrown splinters run through their
        // sizes, each of which would be painted here if it had been missed.
        foreach (Clip clip in new[] { hurt, boom })
        {
            player.Play(clip);
            Named("Debris").Get<Particles>().Play();
            ShootFrames(60);
        }

        Assert.Equal(painted, Rasters.BytesPaintedHere);
    }

    [FreshFact]
    public void A_widget_painted_ahead_out_of_sight_comes_into_it_painted_as_it_would_be_here()
    {
        Entity root = LoadCanvas();
        var label = new Label { Text = "Well done", FontSize = 60, Outline = 0.1f, FillColor = Color.Hex(0xa85a1a) };
        // Hangs 300 below the bottom anchor and is 160 high, so it is out of sight until its Y is
        // turned to 300.
        Entity card = Ui.Box("Card").At(Anchor.Bottom, 0, -300).Sized(900, 160)
            .Holding(Ui.Picture("enemies/roll#idle").At(Anchor.Left, 80).Sized(120), Ui.Box("Text").With(label))
            .Spawn(root);
        Frames();
        long painted = Rasters.BytesPaintedHere;
        Canvas.PaintAhead(card.Get<Widget>());
        SettleRasters();

        card.Get<Widget>().Y = 300;
        using SKBitmap ahead = Shoot().Copy();
        Assert.Equal(painted, Rasters.BytesPaintedHere);
        // Shows that the label was truly drawn: its fill has a red of 168 and a blue of 26.
        Assert.Contains(ahead.Pixels, pixel => pixel.Red > 150 && pixel.Blue < 60);

        // Painted again on the game's thread.
        (label.Text, label.Text) = ("", "Well done");
        SKBitmap here = Shoot();
        // Makes sure that the second picture was painted anew on this thread; otherwise the
        // comparison would hold a picture against itself.
        Assert.True(Rasters.BytesPaintedHere > painted);
        Assert.Equal(ahead.Pixels, here.Pixels);
    }

    [FreshFact]
    public void A_widget_waits_once_to_be_painted_ahead_and_one_that_fails_fails_in_one_frame()
    {
        Entity root = LoadCanvas();
        var failing = new Failing();
        Entity box = Ui.Box("Failing").At(Anchor.Bottom, 0, -300).Sized(100, 100).With(failing).Spawn(root);
        Frames();

        // Faded in again and again with nothing drawn, as in a simulation.
        var group = box.Add<Group>();
        for (int fade = 0; fade < 5; fade++)
        {
            group.Alpha = 0;
            group.FadeTo(1, 0.1f);
        }

        // Five fades have each given cause to paint the widget ahead, yet it stands in the queue
        // once.
        Assert.Equal(1, Canvas.WaitingToPaintAhead);
        // The first shot passes on the failure and takes the widget off the queue, so the second
        // goes through and Paint has been tried only once.
        Assert.Throws<InvalidOperationException>(() => Shoot());
        Shoot();
        Assert.Equal((1, 0), (failing.Tries, Canvas.WaitingToPaintAhead));
    }

    /// <summary>An empty scene with a canvas over it.</summary>
    static Entity LoadCanvas() => Entity.Build("Canvas", Load("objects: []").Root, canvas =>
    {
        canvas.Add<Widget>();
        canvas.Add<Canvas>();
    });

    sealed class Failing : PaintedGraphic
    {
        public int Tries { get; private set; }

        protected override void Paint(SKCanvas canvas, Rect rect)
        {
            Tries++;
            throw new InvalidOperationException("Cannot paint.");
        }
    }

    [FreshFact]
    public void Waves_about_to_come_into_sight_are_painted_ahead()
    {
        Load("objects: [{ at: [0, -8], WaterSurface: { size: [10, 2], waves: terrain/pond#near } }]");
        // Noted before the workers settle, so that waves painted on this thread in the meantime
        // would be counted too.
        long painted = Rasters.BytesPaintedHere;
        SettleRasters();

        // The view reached down to -6, above the water. Now it reaches from -12 to 0 and takes it
        // in.
        Camera.Entity.Position = new Vector2(0, -6);
        Shoot();
        Assert.Equal(painted, Rasters.BytesPaintedHere);
        Assert.NotEqual(SKColors.Black, At(0, -8.5f));
    }

    [FreshFact]
    public void The_iris_closes_on_its_focus()
    {
        Camera.Background = Color.White;
        Iris iris = Camera.Add<Iris>();
        iris.FocusPoints.Add(new Entity("Focus") { Position = new Vector2(5, 3) });
        iris.Transitioning = true;
        // A greater cutoff closes more: at 1.25 all is open, at 1.4 the far corner is shut, at 2.3
        // the focus alone of the two is still seen, and at 2.5 both are covered.
        foreach (var (cutoff, near, far) in new[] { (1.25f, true, true), (1.4f, true, false), (2.3f, true, false), (2.5f, false, false) })
        {
            iris.Cutoff = cutoff;
            Shoot();
            Assert.Equal((near, far), (At(5, 3) == SKColors.White, At(-7.9f, -5.9f) == SKColors.White));
        }
    }

    [FreshFact]
    public void A_blurred_still_keeps_the_screen_as_it_was()
    {
        // The host's frame before is shown before the screen is read back, and only then.
        int shown = 0;
        Renderer.OpenDisplay(() => shown++);
        Scene scene = Load($"Line: {{ {Square} }}");
        var still = new BlurredStill();
        Renderer.AddOverlay(Renderer.Interface, still.Draw);
        still.Capture();
        Shoot();
        Assert.Equal(1, shown);
        // With the line gone from the scene, whatever is still seen comes from the captured
        // picture.
        Scenes.Unload(scene);
        Shoot();
        // The square ended at 0.5, so this point just above it was black; a grey between the
        // limits is white that the blur has spread.
        Assert.InRange(At(0, 0.55f).Red, 40, 200);
        Assert.Equal(1, shown);

        still.Clear();
        Shoot();
        Assert.Equal(SKColors.Black, At(0, 0));
    }

    [FreshFact]
    public void Bubbles_end_at_the_surface_and_their_emitter_after_them()
    {
        Load("""
            objects:
              - name: Bubbles
                Particles: { art: effects/dust, burst: 9, life: 60, speed: [1, 2], direction: 90, surface: 2, destroyWhenDone: true }
            """);
        Entity bubbles = Named("Bubbles");
        Seconds(0.9f);
        // The fastest bubble has risen at most 2 * 0.9 = 1.8, short of the surface at 2, so all
        // nine are left.
        Assert.Equal(9, bubbles.Get<Particles>().Count);
        Seconds(1.2f);
        // After 2.1 seconds in all even the slowest, at 1 unit a second, has passed the surface.
        // Their life of 60 has not run out, so only the surface can have ended them.
        Assert.False(bubbles.IsAlive);
    }

    /// <summary>A visual whose painting ahead fails.</summary>
    internal sealed class Faulty : Visual
    {
        /// <summary>
        /// Draws nothing and does not fail, so that an error from this visual can come only from
        /// painting it ahead.
        /// </summary>
        protected override void Draw(SKCanvas canvas, Rect view, Color tint)
        {
        }

        internal override void PaintAhead(SKCanvas canvas) => throw new InvalidOperationException("It cannot paint.");
    }

    /// <summary>
    /// Reading its authored prefab throws, as anything that looks ahead for what it may spawn will
    /// find.
    /// </summary>
    internal sealed class Unforeseeable : Component
    {
        public bool Started { get; private set; }

        [Authored]
        public Prefab? Spawned
        {
            get => throw new InvalidOperationException("It is not known yet.");
            set { }
        }

        protected override void OnStart() => Started = true;
    }

    /// <summary>
    /// Holds its prefab one step down, in a plain object that is no component, so the search must
    /// follow authored members into such objects.
    /// </summary>
    internal sealed class Scatterer : Component
    {
        [Authored] public ScatterLook Look { get; init; } = null!;
    }

    internal sealed class ScatterLook
    {
        [Authored] public Prefab? Scraps { get; init; }
    }

    /// <summary>
    /// Throws while it is being made, so what is to be spawned fails before there is anything to
    /// paint.
    /// </summary>
    internal sealed class Unmakeable : Component
    {
        public Unmakeable() => throw new InvalidOperationException("It cannot be made.");
    }
}
