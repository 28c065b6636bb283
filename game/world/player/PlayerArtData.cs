/*
 * Holds the boom and electro clips and the bubbles prefab, settable only at initialization.
 */
namespace Kobbler.Game;

/// <summary>What all skins share.</summary>
public sealed class PlayerArtData
{
    [Authored] public Clip BoomAnimation { get; init; } = null!;
    [Authored] public Clip ElectroAnimation { get; init; } = null!;
    [Authored] public Prefab BubblesParticles { get; init; } = null!;
}
