namespace Kobbler.Game;

/// <summary>How the thorny box looks, and what it scatters.</summary>
public sealed class BoomBoxArtData
{
    [Authored] public Clip MoveAnimation { get; init; } = null!;
    [Authored] public Clip LookAnimation { get; init; } = null!;
    [Authored] public Clip AngryAnimation { get; init; } = null!;
    [Authored] public Clip BoomAnimation { get; init; } = null!;
    [Authored] public Prefab BoomThorns { get; init; } = null!;
}
