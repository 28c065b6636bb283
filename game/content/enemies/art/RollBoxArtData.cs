/*
 * Holds four authored clips and a prefab; SwimAnimation and BubblesParticles are of the two types
 * that WoodenBox.Drown takes together.
 */
namespace Kobbler.Game;

/// <summary>How the plain box looks.</summary>
public sealed class RollBoxArtData
{
    [Authored] public Clip MoveAnimation { get; init; } = null!;
    [Authored] public Clip LookAnimation { get; init; } = null!;
    [Authored] public Clip SwimAnimation { get; init; } = null!;
    [Authored] public Clip BoomAnimation { get; init; } = null!;
    [Authored] public Prefab BubblesParticles { get; init; } = null!;
}
