namespace Kobbler.Game;

/// <summary>Gives a resumed attempt a cart further on, in place of the one at the start.</summary>
public abstract class CargoSwap : Component
{
    /// <summary>
    /// The cart of a fresh attempt, then the one waiting for an attempt resumed from each checkpoint in turn; checkpoints
    /// beyond the list have its last. A cart may be named again for a checkpoint that it has not yet been taken past.
    /// </summary>
    protected abstract Entity[] Cargos { get; }

    protected override void OnCreate()
    {
        if (CheckpointIndex.Current == 0)
        {
            return;
        }

        Entity waiting = Cargos[Math.Min(CheckpointIndex.Current, Cargos.Length - 1)];
        foreach (Entity cargo in Cargos)
        {
            cargo.Active = cargo == waiting;
        }
    }
}
