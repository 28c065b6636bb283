/*
 * Stores the framing's smoothness and soft bounds on creation and switches both off, then gives
 * them back in two stages once started.
 */
namespace Kobbler.Game;

/// <summary>Makes the level camera start on the ball instead of gliding to it.</summary>
public sealed class CameraSmoothness : Component
{
    const float SoftBoundariesDelay = 0.5f;

    Framing framing = null!;
    Vector2 smoothness;
    bool softBoundaries;

    protected override void OnCreate()
    {
        framing = Get<Framing>();
        (smoothness, softBoundaries) = (framing.Smoothness, framing.SoftBounds);
        (framing.Smoothness, framing.SoftBounds) = (Vector2.Zero, false);
    }

    protected override void OnStart() => Run(ReturnSmoothness());

    IEnumerable<Wait> ReturnSmoothness()
    {
        yield return Wait.Step;
        framing.Smoothness = smoothness;
        // Soft bounds wait longer, so smoothing is back for half a second before they are.
        yield return Wait.Seconds(SoftBoundariesDelay);
        framing.SoftBounds = softBoundaries;
    }
}
