namespace Kobbler.Engine;

/// <summary>The surface that the game is drawn on, as the host describes it. Pixels count from the top left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The pixels that no notch or rounded corner covers. A resize makes it the whole screen again.</summary>
    public static Rect SafeArea { get; set; } = new(Vector2.Zero, Size);

    public static ScreenOrientation Orientation { get; set; }

    public static float Dpi { get; set; } = 96;

    public static void Resize(int width, int height)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        SafeArea = new Rect(Vector2.Zero, Size);
    }
}
