namespace Kobbler.Game;

/// <summary>The left and right touch buttons. Sliding from one to the other turns the ball round.</summary>
public sealed class MoveButtons(
    ControlButton leftControlButton, ControlButton rightControlButton, Entity leftButtonObject, Entity rightButtonObject) : TouchArea
{
    public int moveAxis { get; private set; }

    protected override void Slide(Entity? over)
    {
        moveAxis = over == leftButtonObject ? -1 : over == rightButtonObject ? 1 : 0;
        leftControlButton.SetState(moveAxis < 0);
        rightControlButton.SetState(moveAxis > 0);
    }
}
