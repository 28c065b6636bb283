namespace Kobbler.Game;

/// <summary>Lifts the view with the ball where a see-saw flings it high, and nowhere else: a hop down from the log's deck
/// keeps the ground it lands on in view.</summary>
public sealed class CameraOffsetYOverrideEffectLevel21 : CameraOffsetYOverrideEffectVolume4
{
    /// <summary>From the first trapdoor's button to the ledge the first flight lands on.</summary>
    static readonly (float From, float To) FirstFlight = (20, 31);

    /// <summary>From the last button on, up to the deck of the way out.</summary>
    const float LastFlightFrom = 76;

    public override float GetOverriddenOffset(float offset, Vector2 targetPosition) =>
        targetPosition.X is var x && (x >= FirstFlight.From && x <= FirstFlight.To || x >= LastFlightFrom)
            ? base.GetOverriddenOffset(offset, targetPosition)
            : offset;
}
