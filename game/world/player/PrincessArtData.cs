/*
 * Bundles the princess's clips, which are set while the object is built and not replaced
 * afterwards.
 */
namespace Kobbler.Game;

/// <summary>The princess's moods.</summary>
public sealed class PrincessArtData
{
    [Authored] public Clip SmileAnimation { get; init; } = null!;
    [Authored] public Clip AfraidAnimation { get; init; } = null!;
    [Authored] public Clip FinalAnimation { get; init; } = null!;
}
