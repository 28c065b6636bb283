namespace Kobbler.Game;

/// <summary>The box that the level camera stays in. A checkpoint may close in its left side.</summary>
public sealed class CameraBoundaries : Component
{
    float? defaultLeft;

    public float Left
    {
        get => Bounds.Left;
        set
        {
            defaultLeft = Left;
            SetCameraBoundaries(Bounds with { Left = value });
        }
    }

    public float Right => Bounds.Right;

    public float Top => Bounds.Top;

    public float Bottom => Bounds.Bottom;

    public float Width => MathF.Abs(Right - Left);

    public float Height => MathF.Abs(Top - Bottom);

    /// <summary>The left side as it was before it was last moved.</summary>
    public float DefaultLeft => defaultLeft ?? Left;

    public float DefaultWidth => MathF.Abs(Right - DefaultLeft);

    /// <summary>Those of the fit zone that the ball is in.</summary>
    public PlayerPoints? FitToPointEffectPlayerPoints { get; set; }

    public bool UseSoftBoundaries
    {
        get => Get<Framing>().SoftBounds;
        set => Get<Framing>().SoftBounds = value;
    }

    Rect Bounds => Get<Framing>().Bounds;

    public void SetCameraBoundaries(Rect bounds) => Get<Framing>().Bounds = bounds;
}
