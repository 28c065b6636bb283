namespace Kobbler.Game;

/// <summary>What taking its entity is worth.</summary>
public sealed class ObjectScore : Component
{
    [Authored] int objectScore;

    public int Score => objectScore;
}
