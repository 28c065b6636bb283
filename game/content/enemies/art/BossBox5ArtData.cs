/*
 * Holds three authored clips; unlike BossBoxArtData it has none for tiredness or for bursting.
 */
namespace Kobbler.Game;

/// <summary>How the last boss looks.</summary>
public sealed class BossBox5ArtData
{
    [Authored] public Clip StayAnimation { get; init; } = null!;
    [Authored] public Clip HurtAnimation { get; init; } = null!;
    [Authored] public Clip AngryAnimation { get; init; } = null!;
}
