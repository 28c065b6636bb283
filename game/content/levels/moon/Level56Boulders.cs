namespace Kobbler.Game;

/// <summary>Has the boulder waiting short of the pit for an attempt resumed there.</summary>
public sealed class Level56Boulders : CargoSwap
{
    [Authored] Entity[] boulders = null!;

    protected override Entity[] Cargos => boulders;
}
