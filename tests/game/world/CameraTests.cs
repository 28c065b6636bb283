/*
 * Checks what the level camera shows: its size on different screens, the height and lead it
 * settles on, and how it follows a moving, jumping, falling or dead ball. Most tests resize the
 * screen if the shape matters, call Start to build a one-ground level around a fragment of level
 * text, let time pass and then read LevelCamera. Screen, input and camera are reached through
 * static members, so the order matters: the shape is set before the level is built, and positions
 * are read after the view has had time to settle.
 */
namespace Kobbler.Tests;

public sealed class CameraTests : GameTest
{
    /// <summary>
    /// The top is level at y = 0 from x = -40 to 90, so a ball started at 84 has 6 units to roll
    /// before it drops off the right end.
    /// </summary>
    const string Ground = "M -40 -30 V 0 H 90 V -30 Z";

    /// <summary>
    /// Looked up anew at each use, and index 0 needs a living ball, so a test that kills the ball
    /// must take what it needs from it beforehand.
    /// </summary>
    static PlayerBall Ball => PlayerBalls.AlivePlayerBalls[0];

    [FreshFact]
    public void Every_screen_shows_the_same_width()
    {
        // Width is twice the size times the shape of the viewport: 8 × 4/3 × 2 and 6 × 16/9 × 2
        // both give 21.33. The two extreme screens keep it by means of bars: 2560 by 1080 gives up
        // 0.0076 of its width at each side, and 1080 by 1080 gives up 0.125 of its height at top
        // and bottom.
        Boot();
        (int Width, int Height, float Size, float BarX, float BarY, float Hidden, float Tall)[] screens =
        [
            (1024, 768, 8, 0, 0, 0, 1),
            (1280, 800, 6.666667f, 0, 0, 0, 0.4f),
            (1920, 1080, 6, 0, 0, 0, 0),
            (2340, 1080, 4.923077f, 0, 0, 0.7538465f, 0),
            (2560, 1080, 4.569471f, 0.0076016f, 0, 1, 0),
            (1080, 1080, 8, 0, 0.1247186f, 0, 1),
        ];
        foreach (var screen in screens)
        {
            Screen.Resize(screen.Width, screen.Height);
            Frames();
            Camera camera = Camera.Main!;
            // Tall is 0.4 for 1280 by 800 because 1.6 lies 0.4 of the way from 16:9 to 4:3. Hidden
            // compares sizes instead: (6 - 4.923) / (6 - 4.571) is 0.754, where 4.571 is the size
            // that shows the full width at 7:3.
            Assert.Equal(
                [screen.Size, screen.BarX, screen.BarY, screen.Hidden, screen.Tall],
                [camera.Size, camera.Viewport.Left, camera.Viewport.Bottom, CameraSize.WideHiddenPartRatio, CameraSize.TallRatio],
                (a, b) => MathF.Abs(a - b) < 1e-4f);
            Assert.Equal(21.33f, CameraSize.Width, 0.02f);
        }
    }

    [FreshFact]
    public void The_node_curve_runs_on_beyond_its_ends_and_sheds_level_nodes()
    {
        var offset = new CameraOffsetY();
        new Vector2[] { new(0, 1), new(1, 1), new(2, 1), new(3, 1), new(4, 2) }.ToList().ForEach(offset.AddNode);
        // The nodes at 1 and 2 lie on the level run from 0 to 3 and add nothing to its shape, so
        // they go; the node at 3 stays because the curve bends there.
        offset.RemoveExtraNodes();
        Assert.Equal([0, 3, 4], offset.OffsetNodes.Select(node => node.X));
        // Beyond its ends the curve keeps the slope of the nearest piece: the last one climbs 1
        // per unit, so x = 6 gives 2 + 2 = 4, while the level first piece still gives 1 at -5.
        Assert.Equal([1, 1.5f, 4], new[] { -5, 3.5f, 6 }.Select(offset.GetCameraNodesOffsetAt));
    }

    /// <summary>
    /// The view must stay inside the level's bounds of -20 to 30. At 16:9 its half height is 6, so
    /// a node at -19 ends at -20 + 6 = -14; at 4:3 the half height is 8, so a node at 40 ends at 30
    /// - 8 = 22.
    /// </summary>
    [FreshTheory]
    [InlineData(16, 9, 2.5f, "", 2.5f)]
    [InlineData(16, 9, -19, "", -14)]
    [InlineData(4, 3, 40, "", 22)]
    [InlineData(7, 3, 2.5f, "", 2.07f)]
    [InlineData(7, 3, 12, "", 10.57f)]
    [InlineData(7, 3, -15, "", -11.57f)]
    [InlineData(16, 9, 2.5f, "CameraOffsetYEffectVolume2: {}", 2)]
    [InlineData(7, 3, 2.5f, "CameraOffsetYEffectLevel75: {}", 1.88f)]
    [InlineData(16, 9, -5, "CameraOffsetYOverrideEffectVolume4: {}", -0.53f)]
    [InlineData(16, 9, 9, "CameraOffsetYOverrideEffectLevel50: {}", -2.93f)]
    [InlineData(16, 9, 9, "CameraOffsetYOverrideEffectLevel74: {}", 1.87f)]
    [InlineData(16, 9, -3, "CameraOffsetYOverrideEffectLevel66Center: {}", -3)]
    [InlineData(16, 9, 3, "CameraOffsetYOverrideEffectLevel66Center: {}", 0.67f)]
    [InlineData(16, 9, 3, "CameraOffsetYOverrideEffectVolume5Center: {}", 0.67f)]
    [InlineData(16, 9, 2.5f, "CameraOffsetYWideEffectShowHidden: { effectCurve: 2 }", 2.5f)]
    [InlineData(7, 3, 2.5f, "CameraOffsetYWideEffectShowHidden: { effectCurve: 2 }", 4.07f)]
    [InlineData(7, 3, 2.5f, "CameraGlobalWideOffsetY: { isActive: true, maxOffset: 0.5 }", 4.35f)]
    public void The_framed_height_is_the_curve_bent_by_effects_within_bounds(int wide, int high, float node, string effect, float height)
    {
        Screen.Resize(wide * 120, high * 120);
        // A single node makes the base curve the same height everywhere, so any difference in the
        // result comes from the screen, the bounds or the effect.
        Start($"heights: [[0, {node}]], /LevelCamera: {{ {effect} }}");
        Seconds(3);
        Assert.Equal(height, LevelCamera.Position.Y, 0.03f);
    }

    /// <summary>
    /// At 8 ahead the view leads by half the distance. At 15 it leads by 5.5 rather than 7.5, at
    /// 19.5 by half of that 5.5, and a wheel behind the ball or 30 ahead has no pull.
    /// </summary>
    [FreshTheory]
    [InlineData(-8, 0)]
    [InlineData(8, 4)]
    [InlineData(15, 5.5f)]
    [InlineData(19.5, 2.75f)]
    [InlineData(30, 0)]
    public void A_great_wheel_ahead_draws_the_view_towards_it_until_it_is_far_away(float wheel, float lead)
    {
        Start($"heights: [[0, 3]], /LevelCamera: {{ CameraOffsetXOverrideEffectLevel65: {{ wheels: [Wheel] }} }}",
            objects: $", {{ use: GreatWheel, name: Wheel, at: [{wheel}, 2] }}");
        Seconds(3);
        // The node offset is a share of the half width, so it is multiplied by HalfSize.X to
        // become units; taking it away leaves just the lead that the wheel adds.
        float resting = LevelCamera.Instance.Get<CameraOffsetX>().GetCameraNodesOffsetAt(0) * LevelCamera.Camera.HalfSize.X;
        Assert.Equal(lead, LevelCamera.Position.X - Ball.Entity.Position.X - resting, 0.05f);
    }

    /// <summary>
    /// At 50 the view stays on the node height of -5, at 25 and 80 it is raised to -0.53, and at 57
    /// it stands between the two. The ball is merely placed at each x, so position along the level
    /// decides the height.
    /// </summary>
    [FreshTheory]
    [InlineData(25, -0.53f)]
    [InlineData(50, -5)]
    [InlineData(57, -2.9f)]
    [InlineData(80, -0.53f)]
    public void A_catapult_view_rises_with_the_ball_only_over_its_flights(float start, float height)
    {
        Screen.Resize(16 * 120, 9 * 120);
        Start("heights: [[0, -5]], /LevelCamera: { CameraOffsetYOverrideEffectLevel21: {} }", start: start);
        Seconds(3);
        Assert.Equal(height, LevelCamera.Position.Y, 0.03f);
    }

    [FreshTheory]
    [InlineData(-12, 6, -4, -2.5f)]
    [InlineData(-12, 0, 0.5f, 1.2f)]
    [InlineData(3, 6, 0.5f, 1.2f)]
    public void A_cart_closing_from_behind_turns_the_view_back_but_a_parked_or_passing_one_does_not(float from, float speed, float least, float most)
    {
        StartFixture($$"""
            { use: Level, bounds: [-30, -20, 90, 30], heights: [[0, 3]],
              /LevelCamera: { CameraOffsetXOverrideEffectLevel66Chase: { carts: [Chaser] } },
              objects: [{ use: Ground, outlines: [{{Ground}}] }, { use: Start, at: [0, 0], StartPoint: { startRotation: 0 } },
                { use: Crate, name: Chaser, at: [{{from}}, 4], Body: { gravityScale: 0, drag: 0 } }] }
            """);
        Seconds(0.5f);
        // Without gravity or drag the chaser keeps its speed at height 4, clear of the ground.
        // From -12 at speed 6 it is still 6 behind the ball when the view is read.
        Named("Chaser").Get<Body>().Velocity = new Vector2(speed, 0);
        Seconds(1);
        Assert.InRange(LevelCamera.Position.X - Ball.Entity.Position.X, least, most);
    }

    [FreshTheory]
    [InlineData(50)]
    [InlineData(144)]
    public void The_camera_starts_on_the_ball_looks_ahead_and_never_judders(int rate)
    {
        Start("heights: [[0, 3]]", start: 20);
        Frames();
        // One frame after the start the view must already be within 1 of the ball's x and the node
        // height, so it cannot glide in from elsewhere.
        Assert.InRange(Vector2.Distance(LevelCamera.Camera.DrawnView.Center, new Vector2(20, 3)), 0, 1);

        Seconds(0.5f);
        Input.Feed(Control.Right, true);
        Seconds(4);
        Assert.InRange(LevelCamera.Position.X - Ball.Entity.Position.X, 2, 5);

        // This tick switches to the tested frame length before measuring begins, so the first
        // difference already spans one frame of that length.
        Runtime.Tick(1f / rate);
        for (int i = 0; i < rate; i++)
        {
            var (view, ball) = (LevelCamera.Camera.DrawnView.Left, Ball.Entity.DrawMatrix.Translation.X);
            Runtime.Tick(1f / rate);
            float moved = LevelCamera.Camera.DrawnView.Left - view;
            // At a speed of 8 and 144 frames a second the view should move 0.056 per frame. It is
            // held to the ball's velocity and then to the ball's drawn movement, so neither can
            // step unevenly against the other.
            Assert.Equal(Ball.Body.Velocity.X / rate, moved, 0.003f);
            Assert.Equal(Ball.Entity.DrawMatrix.Translation.X - ball, moved, 0.003f);
        }
    }

    [FreshFact]
    public void A_following_camera_lets_a_jump_go_by_and_keeps_up_with_a_fall()
    {
        Start("camera: FollowingCamera", bounds: "[-30, -90, 200, 30]", start: 84);
        Seconds(1);
        float rest = LevelCamera.Position.Y;
        Input.Feed(Control.Up, true);
        Seconds(0.6f);
        Assert.True(Ball.Entity.Position.Y > 3);
        // The ball's centre is above 3 by now, yet the view may not have moved more than 0.1 from
        // its resting height.
        Assert.Equal(rest, LevelCamera.Position.Y, 0.1f);

        Input.Feed(Control.Up, false);
        Input.Feed(Control.Right, true);
        // The condition is also the check: every time it is evaluated, the ball must lie at least
        // 1 inside the view's edges, down to y = -60.
        Until(() =>
        {
            Assert.True(LevelCamera.Camera.View.Grown(-1).Contains(Ball.Entity.Position), $"The ball is lost at {Ball.Entity.Position}.");
            return Ball.Entity.Position.Y < -60;
        });
    }

    [FreshTheory]
    [InlineData(16, 9)]
    [InlineData(7, 3)]
    [InlineData(4, 3)]
    [InlineData(7, 3, 8.5f, "CameraSizeSetter: none, CameraSizeSetterLevel22: {}")]
    [InlineData(16, 9, 8.5f, "CameraSizeSetter: none, CameraSizeSetterLevel22: {}")]
    public void A_following_camera_for_a_descent_shows_the_floor_below_and_keeps_a_jump_in_view(int wide, int high, float below = 7, string size = "")
    {
        // A level that asks for a taller view on a wide screen is lowered by what that view really shows.
        Screen.Resize(wide * 120, high * 120);
        string camera = $"CameraOffsetYOverrideEffectFollow: {{ below: {below} }}{(size == "" ? "" : ", " + size)}";
        Start($"camera: FollowingCamera, /LevelCamera: {{ {camera} }}", bounds: "[-30, -90, 200, 30]", start: 84);
        Seconds(2);
        float floor = Ball.Entity.Position.Y;
        // The ball rests on the ground here, so its centre serves as the reference for how far
        // down the view reaches.
        Assert.InRange(floor - LevelCamera.Camera.View.Bottom, below - 0.05f, below + 0.2f);
        // With the bottom 7 below the ball, half heights of 6, 4.57 and 8 put the view's centre at
        // -1, -2.43 and 1 from it, which is the spread allowed here.
        Assert.InRange(LevelCamera.Position.Y - floor, -2.5f, 1.2f);

        // The view's top clears the jump's peak by most of the effect's margin of 2, on a wide screen too.
        Input.Feed(Control.Up, true);
        float clear = float.MaxValue;
        Until(() =>
        {
            Assert.True(LevelCamera.Camera.View.Grown(-1).Contains(Ball.Entity.Position), $"The ball is lost at {Ball.Entity.Position}.");
            // Keeps the smallest gap seen on the way up, since the view may move during the jump
            // and the tightest moment need not be the last.
            clear = MathF.Min(clear, LevelCamera.Camera.View.Max.Y - Ball.Entity.Position.Y);
            return Ball.Body.Velocity.Y < 0;
        });
        Assert.True(clear > 1.5f, $"The jump's peak is {clear} below the top of the view.");
    }

    [FreshTheory]
    [InlineData(16, 9, "ApplyFall", 2, 0)]
    [InlineData(7, 3, "ApplyFall", 2, -3)]
    [InlineData(7, 3, "ApplyKillEffect", 0, 0)]
    public void The_target_outlives_the_ball_and_drifts_only_after_a_fall(int wide, int high, string death, float x, float y)
    {
        Screen.Resize(wide * 120, high * 120);
        Start("heights: [[0, 3]]");
        Seconds(0.5f);
        // Noted before the death message, because the target is compared with where the ball was
        // and the ball is gone by then.
        Vector2 place = Ball.Entity.Position;
        Ball.Body.Velocity = new Vector2(9, 0);
        Ball.Entity.Send(death, requireReceiver: true);
        Seconds(1);
        // The drift is 2 sideways although the ball was moving at 9, so it is not the ball's
        // velocity carried on. A drop of 3 is added on the 7:3 screen alone, and a kill leaves the
        // target where it was.
        Assert.InRange(Vector2.Distance(place + new Vector2(x, y), LevelCamera.Framing.TargetsMidPoint), 0, 0.02f);
    }

    [FreshFact]
    public void An_object_is_seen_only_once_it_is_well_inside_the_view()
    {
        Start("heights: [[0, 3]]");
        Frames();
        Entity box = Entity.Build("Box", null, entity => entity.Add<BoxCollider>().Add<CameraVisionTarget>());
        var target = box.Get<CameraVisionTarget>();
        // With its centre at this x the box just touches the view's right edge from outside, so
        // the amount subtracted below is how far it reaches in: 1.2 is too little, 1.5 is enough.
        float edge = LevelCamera.Camera.View.Right + box.Get<Collider>().Bounds.Width / 2;
        box.Position = new Vector2(edge - 1.2f, 3);
        // The vertical check ignores the sideways shortfall, so it already passes for a box that
        // IsVisible still rejects.
        Assert.Equal((false, true), (target.IsVisible(), target.IsVisibleVerticallyWithFraming(1)));
        box.Position = new Vector2(edge - 1.5f, 3);
        Assert.True(target.IsVisible());
    }

    // The fourth boss's hall is shown whole, with the bulkhead strip he overlaps at a wall, on any screen's shape.
    [FreshTheory]
    [InlineData(2100, 900, 12f)]
    [InlineData(1920, 1080, 11.29f)]
    [InlineData(1024, 768, 11.29f)]
    public void A_view_wider_than_its_bounds_is_centred_on_them(int width, int height, float leastHalfWidth)
    {
        Screen.Resize(width, height);
        Start("/LevelCamera: { CameraSizeSetter: none, CameraSizeSetterLevel60: {} }", bounds: "[0, -8, 21.33, 8]", start: 2);
        Seconds(1);
        // The middle of 0 to 21.33 is 10.67. The ball stands at 2, so a view that followed it
        // would sit further left.
        Assert.Equal(10.67f, LevelCamera.Position.X, 0.01f);
        Assert.True(LevelCamera.Camera.HalfSize.X > leastHalfWidth, $"half width {LevelCamera.Camera.HalfSize.X}");
    }

    // The third boss's hall stands still on its floor at every shape, both doorways and the hammers' lamps in sight.
    [FreshTheory]
    [InlineData(1680, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_fixed_hall_stands_on_its_floor_and_shows_both_doorways(int width, int height)
    {
        Screen.Resize(width, height);
        Start("heights: [[0, 5]], /LevelCamera: { CameraSizeSetter: none, CameraSizeSetterLevel45: {} }", bounds: "[0, -0.8, 21.33, 19.5]", start: 15);
        Seconds(1);
        Rect view = LevelCamera.Camera.View;
        Assert.Equal(10.67f, LevelCamera.Position.X, 0.01f);
        Assert.Equal(-0.8f, view.Bottom, 0.01f);
        // With the centre at 10.67, both limits together ask for a half width of more than 12.5,
        // beyond the bounds at either side.
        Assert.True(view.Left < -1.9f && view.Right > 23.2f, $"view {view}");
        Assert.True(view.Top > 11.6f, $"view {view}");
    }

    // Rooms one view high keep floor and roof in sight: a screen wider than 16:9 shows as much height, held still.
    [FreshTheory]
    [InlineData(7, 3)]
    [InlineData(16, 9)]
    public void A_hall_one_view_high_is_shown_whole_and_still_on_a_wide_screen(int wide, int high)
    {
        Screen.Resize(wide * 120, high * 120);
        Start("heights: [[-30, 4.25], [90, 4.25]], /LevelCamera: { CameraSizeSetter: none, CameraSizeSetterFullHeight: {} }");
        Seconds(1);
        // At 7:3 the ordinary size is about 4.57, so a size of 6 shows that this setter keeps the
        // 16:9 height.
        Assert.Equal(6, LevelCamera.Camera.Size, 0.001f);
        Assert.Equal(4.25f, LevelCamera.Position.Y, 0.05f);
    }

    [FreshTheory]
    [InlineData(8f)]
    [InlineData(10f)]
    [InlineData(12f)]
    [InlineData(14f)]
    public void A_ball_that_falls_in_is_centred_on_landing_even_at_thirty_frames_a_second(float drop)
    {
        Start("heights: [[0, 3]], /LevelCamera: { CameraOffsetYOverrideEffectVolume5Center: {} }", startY: drop);
        // Ninety ticks of 1/30 make 3 seconds. The four drop heights land at different moments, so
        // the result may not hang on how a landing falls between frames.
        for (int i = 0; i < 90; i++)
        {
            Runtime.Tick(1f / 30);
        }

        Assert.Equal(0.67f, LevelCamera.Position.Y, 0.03f);
    }

    /// <summary>
    /// Builds the level text for nearly all the tests. The camera argument is pasted in among the
    /// level's own keys, so it may hold heights, a camera choice or component overrides. The
    /// objects argument follows the last list entry directly and so has to begin with a comma.
    /// Bounds run left, bottom, right, top.
    /// </summary>
    void Start(string camera, string bounds = "[-30, -20, 90, 30]", float start = 0, float startY = 0, string objects = "") => StartFixture($$"""
        { use: Level, bounds: {{bounds}}, {{camera}},
          objects: [{ use: Ground, outlines: [{{Ground}}] }, { use: Start, at: [{{start}}, {{startY}}], StartPoint: { startRotation: 0 } }{{objects}}] }
        """);
}
