/*
 * Bundles the face clips of one skin, which PlayerBall plays as its states change, with the spot
 * where SwimState starts the bubbles.
 */
namespace Kobbler.Game;

/// <summary>A skin's moods.</summary>
public sealed class PlayerSkinData
{
    [Authored] public Clip BlinkAnimation { get; init; } = null!;
    [Authored] public Clip SadAnimation { get; init; } = null!;
    [Authored] public Clip SadFinishAnimation { get; init; } = null!;
    [Authored] public Clip HurtAnimation { get; init; } = null!;
    [Authored] public Clip SmileAnimation { get; init; } = null!;
    [Authored] public Clip SwimAnimation { get; init; } = null!;
    /// <summary>
    /// Also compared with the running clip, so that a fall already showing is not started again.
    /// </summary>
    [Authored] public Clip FallAnimation { get; init; } = null!;
    [Authored] public Clip AfraidAnimation { get; init; } = null!;

    /// <summary>Where its mouth is.</summary>
    public Vector2 BubblesPosition { get; init; }
}
