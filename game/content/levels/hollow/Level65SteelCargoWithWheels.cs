namespace Kobbler.Game;

/// <summary>Has the cart that follows the great wheel waiting at the checkpoint.</summary>
public sealed class Level65SteelCargoWithWheels : CargoSwap
{
    [Authored] Entity[] steelCargosWithWheels = null!;

    protected override Entity[] Cargos => steelCargosWithWheels;
}
