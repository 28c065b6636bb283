/*
 * Holds the clips that AlienBox plays as it walks, stands, aims and bursts, and has no behaviour
 * of its own.
 */
namespace Kobbler.Game;

/// <summary>How the alien looks.</summary>
public sealed class AlienBoxArtData
{
    [Authored] public Clip MoveAnimation { get; init; } = null!;
    [Authored] public Clip LookAnimation { get; init; } = null!;
    [Authored] public Clip AngryAnimation { get; init; } = null!;
    [Authored] public Clip BoomAnimation { get; init; } = null!;
}
