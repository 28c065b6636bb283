/*
 * Holds six authored clips; standing has a calm and an angry version, while moving has a clip for
 * the angry mood only.
 */
namespace Kobbler.Game;

/// <summary>How each of the first four bosses looks.</summary>
public sealed class BossBoxArtData
{
    [Authored] public Clip StayAnimation { get; init; } = null!;
    [Authored] public Clip TiredAnimation { get; init; } = null!;
    [Authored] public Clip HurtAnimation { get; init; } = null!;
    [Authored] public Clip BoomAnimation { get; init; } = null!;
    [Authored] public Clip AngryStayAnimation { get; init; } = null!;
    [Authored] public Clip AngryMoveAnimation { get; init; } = null!;
}
