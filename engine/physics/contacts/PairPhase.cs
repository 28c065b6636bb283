namespace Kobbler.Engine;

/// <summary>What the latest step has to tell about a pair of colliders.</summary>
enum PairPhase
{
    Enter,
    Stay,
    Exit,
}
