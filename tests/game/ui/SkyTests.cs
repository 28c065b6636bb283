/*
 * Checks that the balloons in the skins menu stay clear of the tiles and on the screen at six
 * screen shapes. The tiles are measured once, and the balloons are then looked at again and again
 * as they drift.
 */
namespace Kobbler.Tests;

public class SkyTests : MenuTest
{
    // From 4:3, where the tiles reach nearly to the sides, to 21:9; 1080x720 is 3:2, the squarest that keeps the wide sky.
    [FreshTheory]
    [InlineData(960, 720)]
    [InlineData(1000, 720)]
    [InlineData(1080, 720)]
    [InlineData(1152, 720)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void NoBalloonFliesBehindASkinsTile(int width, int height)
    {
        Screen.Resize(width, height);
        BootWith(Means.Mouse);
        Use("SkinsButton");
        View view = WaitFor("Skin1").Entity.GetInParents<View>();
        // Each tile is grown by 16, so a balloon must keep a gap and not merely miss the edge.
        Rect[] tiles = [.. view.Entity.AllInChildren<SkinButton>().Select(skin => skin.Get<Widget>().CanvasRect.Grown(16))];
        Assert.Equal(8, tiles.Length);
        // Eight looks 0.9 seconds apart follow the flight for 6.3 seconds.
        for (int moment = 0; moment < 8; moment++)
        {
            Image[] balloons = [.. view.Entity.AllInChildren<Image>().Where(image => image.IsRunning && image.Entity.Name == "ui/balloon")];
            // Without this count the check below would pass when no balloon was found.
            Assert.Equal(2, balloons.Length);
            Assert.All(balloons, balloon =>
            {
                Rect art = balloon.Art!.Bounds;
                // What is drawn comes from the art's bounds about its pivot, scaled to canvas
                // units; the widget's rectangle gives just the centre.
                Vector2 pivot = balloon.Widget.CanvasRect.Center, scale = new(balloon.Zoom * Art.PixelsPerUnit);
                var drawn = new Rect(pivot + art.Min * scale, pivot + art.Max * scale);
                Assert.False(tiles.Any(drawn.Overlaps), $"{balloon.Entity} at {drawn} stands behind a tile");
                Assert.True(drawn.Left >= 0 && drawn.Right <= Canvas.Width, $"{balloon.Entity} at {drawn} leaves the screen");
            });
            Seconds(0.9f);
        }
    }
}
