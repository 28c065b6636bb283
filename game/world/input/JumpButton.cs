namespace Kobbler.Game;

/// <summary>The jump touch button. Sliding off it stops jumping, and sliding back resumes.</summary>
public sealed class JumpButton(ControlButton jumpControlButton, Entity jumpButtonObject) : TouchArea
{
    public bool isJumping { get; private set; }

    protected override void Press(Entity? over) => Slide(jumpButtonObject);

    protected override void Slide(Entity? over)
    {
        isJumping = over == jumpButtonObject;
        jumpControlButton.SetState(isJumping);
    }
}
