/*
 * Holds two parallel sets of clips, Roll without the helmet and Taran with it, each with move,
 * swim and boom; the angry and helmet clips exist only for Taran, and there is a single bubbles
 * prefab.
 */
namespace Kobbler.Game;

/// <summary>How the charging box looks, without its helmet and with it.</summary>
public sealed class TaranBoxArtData
{
    [Authored] public Clip RollMoveAnimation { get; init; } = null!;
    [Authored] public Clip RollSwimAnimation { get; init; } = null!;
    [Authored] public Clip RollBoomAnimation { get; init; } = null!;
    [Authored] public Clip TaranMoveAnimation { get; init; } = null!;
    [Authored] public Clip TaranSwimAnimation { get; init; } = null!;
    [Authored] public Clip TaranBoomAnimation { get; init; } = null!;
    [Authored] public Clip TaranAngryAnimation { get; init; } = null!;
    [Authored] public Clip TaranHelmetAnimation { get; init; } = null!;
    [Authored] public Prefab BubblesParticles { get; init; } = null!;
}
