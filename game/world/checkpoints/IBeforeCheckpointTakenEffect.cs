namespace Kobbler.Game;

/// <summary>A taken object that stays in the level, in its taken form, when a checkpoint is resumed.</summary>
public interface IBeforeCheckpointTakenEffect
{
    void ApplyTakenEffect();
}
