/*
 * Derives the main camera's height from a fixed width of 21.33 units and the screen's shape, on
 * creation and again whenever the size in use no longer matches. UpdateCameraSize sets the camera
 * first; SetRealCameraSize then reads it back and fills the static properties that other camera
 * code uses. Those hold 0 or false until that first pass. Shapes outside 4:3 to 7:3 get bars
 * instead of a new height.
 */
namespace Kobbler.Game;

/// <summary>Sizes the main camera so that every screen shows the same width of the world, and publishes what it then sees.</summary>
[Order(Order.Managers)]
public sealed class CameraSize : Component
{
    /// <summary>
    /// The height at 4:3: 21.33 / 1.333 = 16. MinHeight is the same sum at 7:3, and both canvas
    /// heights are 90 times these.
    /// </summary>
    public const float MaxHeight = 16;
    public const float MinHeight = 9.142858f;
    public const float MaxWideHiddenHalfHeight = 1.4285715f;
    public const float MaxWideHiddenPart = 0.2380952f;
    public const float MinCanvasHeight = 822.8571f;
    public const float MaxCanvasHeight = 1440;

    const float FixedWidth = 21.333334f;
    const float MinAspect = 1.3333334f;
    const float WideAspect = 1.7777778f;
    const float MaxAspect = 2.3333333f;
    const float AspectError = 0.001f;
    const float WideHeight = 12;

    float usedCameraSize;
    Vector2 usedScreenSize;

    public static float Width { get; private set; }

    public static float Height { get; private set; }

    public static float Aspect { get; private set; }

    /// <summary>Wider than 16:9, so that some of the designed height is hidden.</summary>
    public static bool Wide { get; private set; }

    /// <summary>The share of the designed height that is hidden.</summary>
    public static float WideHiddenPart { get; private set; }

    /// <summary>From 0 at 16:9 to 1 at 7:3.</summary>
    public static float WideHiddenPartRatio { get; private set; }

    public static float WideHiddenHalfHeight { get; private set; }

    public static float WideTopOffsetLimit { get; private set; }

    public static float WideBottomOffsetLimit { get; private set; }

    public static float ViewportWidth { get; private set; }

    public static float ViewportHeight { get; private set; }

    public static float ViewportOffsetX { get; private set; }

    public static float ViewportOffsetY { get; private set; }

    public static float ViewportAspect => ViewportWidth / ViewportHeight;

    /// <summary>Screen pixels to the world unit.</summary>
    public static float PPU { get; private set; }

    /// <summary>From 1 at 4:3 to 0 at 16:9.</summary>
    public static float TallRatio { get; private set; }

    static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("There is no camera to size.");

    public void UpdateCameraSize()
    {
        float screenAspect = Screen.Size.X / Screen.Size.Y;
        float aspect = Math.Clamp(screenAspect, MinAspect - AspectError, MaxAspect + AspectError);
        // A 5:4 screen is held to about 4:3, so the viewport keeps the full width and 1.25 / 1.332
        // = 94% of the height.
        Vector2 share = screenAspect > aspect ? new Vector2(aspect / screenAspect, 1) : new Vector2(1, screenAspect / aspect);
        // Size is half the height. The cap matters at the tolerance's edge, where 21.33 / 1.3323
        // would give 16.01.
        MainCamera.Size = MathF.Min(FixedWidth / aspect, MaxHeight) * 0.5f;
        MainCamera.Viewport = Rect.Around(new Vector2(0.5f), share);
        (usedCameraSize, usedScreenSize) = (MainCamera.Size, Screen.Size);
        SetRealCameraSize(MainCamera);
    }

    /// <summary>
    /// Compares exactly, so a different size given to the main camera by other code lasts only
    /// until the next update.
    /// </summary>
    public bool UsedSize() => MainCamera.Size == usedCameraSize && Screen.Size == usedScreenSize;

    protected override void OnCreate() => UpdateCameraSize();

    protected override void OnUpdate()
    {
        if (!UsedSize())
        {
            UpdateCameraSize();
        }
    }

    static void SetRealCameraSize(Camera camera)
    {
        Aspect = camera.Aspect;
        Height = 2 * camera.Size;
        Width = Height * Aspect;

        Wide = Aspect > WideAspect + AspectError;
        WideHiddenPart = Wide ? 1 - WideAspect / Aspect : 0;
        WideHiddenPartRatio = Maths.Clamp01(WideHiddenPart / MaxWideHiddenPart);
        // At 7:3 the view is 9.14 high, so the bottom limit is (12 - 9.14) / 2 = 1.43 and the top
        // limit (16 - 9.14) / 2 = 3.43.
        WideHiddenHalfHeight = WideBottomOffsetLimit = Wide ? (WideHeight - Height) * 0.5f : 0;
        WideTopOffsetLimit = Wide ? (MaxHeight - Height) * 0.5f : 0;

        ViewportWidth = camera.Viewport.Width * Screen.Width;
        ViewportHeight = camera.Viewport.Height * Screen.Height;
        ViewportOffsetX = (Screen.Width - ViewportWidth) * 0.5f;
        ViewportOffsetY = (Screen.Height - ViewportHeight) * 0.5f;
        PPU = ViewportHeight / Height;
        // An aspect of 1.5 lies 0.375 of the way from 4:3 to 16:9, which gives 0.625.
        TallRatio = Aspect < WideAspect - AspectError ? 1 - Maths.InverseLerp(MinAspect, WideAspect, Aspect) : 0;
    }
}
