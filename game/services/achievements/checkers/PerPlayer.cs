namespace Kobbler.Game;

/// <summary>One value for each of the two players, by player id.</summary>
public sealed class PerPlayer<T>(T initial)
{
    readonly T[] values = [initial, initial];

    public T this[int playerId]
    {
        get => values[playerId - 1];
        set => values[playerId - 1] = value;
    }
}
