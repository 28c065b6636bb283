namespace Kobbler.Game;

/// <summary>Reshapes a layer of a volume's picture, which is drawn for a 4:3 screen, so that it fits a wider one.</summary>
public abstract class BackdropAdapter : LayoutRule
{
    /// <summary>1 at 4:3, and less on a wider screen.</summary>
    protected static float HeightRatio => Canvas.Height / CameraSize.MaxCanvasHeight;

    protected static float Rise(float maxOffset, float visibility) => maxOffset * Maths.Clamp01(HeightRatio * (1 - visibility));
}
