namespace Kobbler.Game;

/// <summary>The left and right touch buttons. Sliding from one to the other turns the ball round.</summary>
public sealed class MoveButtons(
    ControlButton leftControlButton, ControlButton rightControlButton, Widget leftButtonObject, Widget rightButtonObject) : TouchArea
{
    public int moveAxis { get; private set; }

    protected override void Slide(Entity? over)
    {
        moveAxis = over == leftButtonObject.Entity ? -1 : over == rightButtonObject.Entity ? 1 : 0;
        leftControlButton.SetState(moveAxis < 0);
        rightControlButton.SetState(moveAxis > 0);
    }
}
