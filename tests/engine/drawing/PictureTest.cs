using SkiaSharp;

namespace Kobbler.Tests;

/// <summary>Draws fixtures at 40 pixels to the unit and looks at the result.</summary>
public abstract class PictureTest : EngineTest
{
    /// <summary>A plain white unit square, to be tinted.</summary>
    protected const string Square = "strokes: [{ width: 1 }], points: [[-0.5, 0], [0.5, 0]]";

    SKBitmap? picture;

    protected PictureTest()
    {
        Screen.Resize(640, 480);
        Camera = new Entity("Camera").Add(new Camera { Background = Color.Black });
    }

    protected Camera Camera { get; }

    protected SKBitmap Shoot()
    {
        picture?.Dispose();
        return picture = Renderer.TakePicture();
    }

    /// <summary>Runs frames and draws each, as the game does.</summary>
    protected void ShootFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Frames();
            Shoot();
        }
    }

    /// <summary>
    /// Shoots until workers have painted all that was set going ahead: what each paints is counted from the frame after it
    /// is done, and a frame may start more.
    /// </summary>
    protected void SettleRasters()
    {
        for (int frame = 0, still = 0; still < 3; frame++)
        {
            Assert.True(frame < 2000, "Workers are still painting.");
            System.Threading.Thread.Sleep(5);
            Shoot();
            still = Rasters.Painting == 0 ? still + 1 : 0;
        }
    }

    /// <summary>The colour of a point of the world in the last picture.</summary>
    protected SKColor At(float x, float y)
    {
        Vector2 pixel = Camera.WorldToScreen(new Vector2(x, y));
        return picture!.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
