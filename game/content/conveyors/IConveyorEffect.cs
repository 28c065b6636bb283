namespace Kobbler.Game;

/// <summary>Wants to know when its body is riding a conveyor.</summary>
public interface IConveyorEffect
{
    void ConveyorEffectStart();

    void ConveyorEffectFinish();
}
