namespace Kobbler.Game;

/// <summary>Has the ram waiting beyond the moat, at the checkpoint.</summary>
public sealed class Level14Cart : CargoSwap
{
    [Authored] Entity[] carts = null!;

    protected override Entity[] Cargos => carts;
}
