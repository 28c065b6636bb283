namespace Kobbler.Game;

/// <summary>A flag's way of noticing the ball.</summary>
public abstract class CheckpointCheck : Component
{
    /// <summary>Once true it stays true.</summary>
    public bool IsCheck { get; protected set; }
}
