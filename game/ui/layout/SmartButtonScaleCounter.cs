namespace Kobbler.Game;

/// <summary>Works out how much smaller things must be on a wide screen, whose canvas is low.</summary>
public sealed class SmartButtonScaleCounter : LayoutRule
{
    public const float MinCanvasRatio = 0.6666666f;
    public const float MaxCanvasRatio = 1;

    /// <summary>The canvas's height at 7:3 and at 4:3.</summary>
    public const float LowestCanvas = 822.8571f, HighestCanvas = 1440;

    public static float SmartScale => Maths.Lerp(MinCanvasRatio, MaxCanvasRatio, CanvasHeightRatio);

    /// <summary>From 0 on the lowest canvas to 1 on the highest.</summary>
    public static float CanvasHeightRatio { get; private set; } = 1;

    protected override void Apply() => CanvasHeightRatio = Maths.InverseLerp(LowestCanvas, HighestCanvas, Canvas.Height);
}
