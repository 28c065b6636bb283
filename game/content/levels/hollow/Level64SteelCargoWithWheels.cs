namespace Kobbler.Game;

/// <summary>Has the ore cart waiting at the checkpoint.</summary>
public sealed class Level64SteelCargoWithWheels : CargoSwap
{
    [Authored] Entity[] steelCargosWithWheels = null!;

    protected override Entity[] Cargos => steelCargosWithWheels;
}
