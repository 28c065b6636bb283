namespace Kobbler.Game;

/// <summary>Has the plough waiting at the checkpoint.</summary>
public sealed class Level69FrontCargoWithWheels : CargoSwap
{
    [Authored] Entity[] frontCargosWithWheels = null!;

    protected override Entity[] Cargos => frontCargosWithWheels;
}
