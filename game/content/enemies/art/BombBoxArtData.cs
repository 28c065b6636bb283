/*
 * Holds five authored clips and no logic; a clip that is not filled in stays null, since null!
 * only quiets the compiler.
 */
namespace Kobbler.Game;

/// <summary>How the bomb looks.</summary>
public sealed class BombBoxArtData
{
    [Authored] public Clip MoveAnimation { get; init; } = null!;
    [Authored] public Clip LookAnimation { get; init; } = null!;
    [Authored] public Clip AngryAnimation { get; init; } = null!;
    [Authored] public Clip HurtAnimation { get; init; } = null!;
    [Authored] public Clip BoomAnimation { get; init; } = null!;
}
