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

    /// <summary>The colour of a point of the world in the last picture.</summary>
    protected SKColor At(float x, float y)
    {
        Vector2 pixel = Camera.WorldToScreen(new Vector2(x, y));
        return picture!.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
