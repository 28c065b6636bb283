/*
 * Polls the screen each frame and, when its safe area, size, orientation or the canvas height
 * changes, works out four borders in canvas units and raises ScreenSafeAreaUpdated. The borders
 * are positions, while the offsets are depths measured inward from each edge. Both are static, so
 * other components read them without a reference, and the values are first set in OnCreate.
 */
namespace Kobbler.Game;

/// <summary>Turns the screen's safe area into borders on the canvas, and announces each change of them.</summary>
public sealed class ScreenSafeArea(Widget safeAreaDraw) : Component
{
    public const float ReferenceWidth = Canvas.Width;
    public const float AdditionalNotchOffset = 20;
    public const float IOSHomeButtonOffset = 25;
    public const float CanvasLeft = 0, CanvasRight = ReferenceWidth, CanvasBottom = 0;

    /// <summary>
    /// Lets the static SetDrawSafeArea reach the overlay; before OnCreate it is null and the call
    /// does nothing.
    /// </summary>
    static ScreenSafeArea? instance;

    (Rect SafeArea, Vector2 Size, float CanvasHeight, ScreenOrientation Orientation) lastSeen;
    bool forceUpdate;

    public static event Action ScreenSafeAreaUpdated = () => { };

    public static float LeftBorder { get; private set; }

    public static float RightBorder { get; private set; }

    public static float BottomBorder { get; private set; }

    public static float TopBorder { get; private set; }

    /// <summary>
    /// The canvas width is a constant but its height can change, so the top is read again whenever
    /// the borders are set.
    /// </summary>
    public static float CanvasTop { get; private set; }

    public static float LeftOffset => LeftBorder;

    public static float RightOffset => MathF.Max(CanvasRight - RightBorder, 0);

    public static float BottomOffset => BottomBorder;

    public static float TopOffset => MathF.Max(CanvasTop - TopBorder, 0);

    /// <summary>The safe area as the platform reports it, on the canvas.</summary>
    public static Rect Raw
    {
        get
        {
            // Screen Y runs downward and canvas Y upward, so the screen's Min becomes the left and
            // top, and its Max the right and bottom.
            Vector2 topLeft = Canvas.FromScreen(Screen.SafeArea.Min), bottomRight = Canvas.FromScreen(Screen.SafeArea.Max);
            return new Rect(topLeft.X, bottomRight.Y, bottomRight.X, topLeft.Y);
        }
    }

    /// <summary>How much further than the safe area things keep from a notch.</summary>
    public static float NotchMargin => GameVersion.IsiOSPlatform || GameVersion.HasTvScreen ? 0 : AdditionalNotchOffset;

    Widget Overlay => safeAreaDraw;

    public static void SetDrawSafeArea(bool draw) => instance?.Overlay.Entity.Active = draw;

    protected override void OnCreate()
    {
        instance = this;
        // Raises no event. Components that read the borders in OnStart find them already set.
        SetSafeAreaBorders();
    }

    protected override void OnStart()
    {
        if (!GameVersion.HasTvScreen)
        {
            SetDrawSafeArea(SROptions.DrawSafeArea);
            SROptions.DrawSafeAreaUpdated += SetDrawSafeArea;
            DeveloperMode.Switched += on => SetDrawSafeArea(on && SROptions.DrawSafeArea);
        }
    }

    /// <summary>
    /// Gaining focus forces one update even if nothing seems to have changed; losing it leaves the
    /// flag as it was.
    /// </summary>
    protected override void OnFocusChanged(bool focused) => forceUpdate |= focused;

    protected override void OnUpdate()
    {
        if (forceUpdate || lastSeen != (Screen.SafeArea, Screen.Size, Canvas.Height, Screen.Orientation))
        {
            forceUpdate = false;
            SetSafeAreaBorders();
            ScreenSafeAreaUpdated();
        }
    }

    // Less than this is rounding, and must not earn the margin.
    static float Inset(float depth) => depth > 0.01f ? depth + NotchMargin : 0;

    void SetSafeAreaBorders()
    {
        lastSeen = (Screen.SafeArea, Screen.Size, Canvas.Height, Screen.Orientation);
        CanvasTop = Canvas.Height;
        // With a margin of 20, a raw left of 80 gives a border of 100, and a raw left of 0 stays
        // 0. On the right, a gap of 40 puts the border 60 short of CanvasRight, so RightOffset is
        // 60.
        LeftBorder = Inset(Raw.Left);
        RightBorder = CanvasRight - Inset(CanvasRight - Raw.Right);
        BottomBorder = Inset(Raw.Bottom);
        TopBorder = CanvasTop - Inset(CanvasTop - Raw.Top);
        // On iOS one side's measured inset is replaced by a fixed 25: the right in LandscapeLeft,
        // the left in any other orientation. The opposite side keeps its measured value.
        if (GameVersion.IsiOSPlatform && Screen.Orientation == ScreenOrientation.LandscapeLeft)
        {
            RightBorder = CanvasRight - IOSHomeButtonOffset;
        }
        else if (GameVersion.IsiOSPlatform)
        {
            LeftBorder = IOSHomeButtonOffset;
        }
    }
}
