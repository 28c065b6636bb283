namespace Kobbler.Game;

/// <summary>Gives a resumed attempt a second cart, further on, in place of the one at the start.</summary>
public abstract class CargoSwap : Component
{
    /// <summary>The cart of a fresh attempt, and that of a resumed one.</summary>
    protected abstract Entity[] Cargos { get; }

    protected override void OnCreate()
    {
        if (CheckpointIndex.Current > 0)
        {
            Cargos[0].Active = false;
            Cargos[1].Active = true;
        }
    }
}
