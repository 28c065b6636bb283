namespace Kobbler.Game;

/// <summary>Keeps, for the author, how many children its entity had when the level was written. It does nothing in play.</summary>
public sealed class SerializeChildCount : Component
{
    [Authored] public int childCount;
}
