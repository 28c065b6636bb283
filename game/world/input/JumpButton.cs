namespace Kobbler.Game;

/// <summary>The jump touch button. Sliding off it stops jumping, and sliding back resumes.</summary>
public sealed class JumpButton(ControlButton jumpControlButton, Widget jumpButtonObject) : TouchArea
{
    public bool isJumping { get; private set; }

    protected override void Press(Entity? over) => Slide(jumpButtonObject.Entity);

    protected override void Slide(Entity? over)
    {
        isJumping = over == jumpButtonObject.Entity;
        jumpControlButton.SetState(isJumping);
    }
}
