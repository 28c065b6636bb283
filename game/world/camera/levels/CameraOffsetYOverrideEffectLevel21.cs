namespace Kobbler.Game;

/// <summary>Lifts the view with the ball where a see-saw flings it high. Over the hop down from the log's deck it rises
/// only enough to keep the ball clear of the top of the screen, so that the ground it lands on stays near the view.</summary>
public sealed class CameraOffsetYOverrideEffectLevel21 : CameraOffsetYOverrideEffectVolume4
{
    /// <summary>From the first trapdoor's button to the ledge the first flight lands on.</summary>
    static readonly (float From, float To) FirstFlight = (20, 31.5f);

    /// <summary>From the end of the log's deck to the foot of the drop.</summary>
    static readonly (float From, float To) DeckHop = (54, 61);

    /// <summary>From the last button on, up to the deck of the way out.</summary>
    const float LastFlightFrom = 76;

    /// <summary>How far above the middle of the view the ball may rise on the deck hop, as a share of its height.</summary>
    const float DeckHopReach = 0.3f;

    public override float GetOverriddenOffset(float offset, Vector2 targetPosition) => targetPosition.X switch
    {
        var x when x >= FirstFlight.From && x <= FirstFlight.To || x >= LastFlightFrom => base.GetOverriddenOffset(offset, targetPosition),
        var x when x >= DeckHop.From && x <= DeckHop.To => MathF.Max(offset, targetPosition.Y - DeckHopReach * CameraSize.Height),
        _ => offset,
    };
}
