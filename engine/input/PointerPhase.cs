namespace Kobbler.Engine;

/// <summary>What a finger or the mouse did. The mouse also moves while its button is up.</summary>
public enum PointerPhase
{
    Down,
    Move,
    Up,
}
