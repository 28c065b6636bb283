namespace Kobbler.Game;

/// <summary>The touch overlay: shows the chosen layout, and turns its buttons into the touch actions.</summary>
/// <remarks>Each layout holds one <see cref="MoveButtons"/> and one <see cref="JumpButton"/> somewhere beneath it.</remarks>
public sealed class TouchController(Widget standardControls, Widget invertedControls) : Component
{
    readonly VirtualControl touchMove = new(Actions.TouchMove);
    readonly VirtualControl touchJump = new(Actions.TouchJump);
    MoveButtons? moveButtons;
    JumpButton? jumpButton;

    protected override void OnCreate()
    {
        ApplyLayout();
        if (!InputSystem.TouchSupported)
        {
            Entity.Active = false;
        }

        TouchControls.ControlsSwitched += ApplyLayout;
        Input.Feeding += OnInputSourceUpdate;
        GameManager.LevelPaused += Reset;
        GameManager.LevelExited += Reset;
        InputSystem.NavigationModeUpdated += _ => Reset();
    }

    void ApplyLayout()
    {
        // A finger that is down on the layout going away would never be seen to lift.
        Reset();
        bool inverted = TouchControls.Inverted;
        standardControls.Entity.Active = !inverted;
        invertedControls.Entity.Active = inverted;
        Entity layout = (inverted ? invertedControls : standardControls).Entity;
        moveButtons = layout.FindInChildren<MoveButtons>();
        jumpButton = layout.FindInChildren<JumpButton>();
    }

    void OnInputSourceUpdate()
    {
        if (!InputSystem.NavigationMode)
        {
            Feed();
        }
    }

    void Reset()
    {
        moveButtons?.Reset();
        jumpButton?.Reset();
        Feed();
    }

    void Feed()
    {
        touchMove.Set(moveButtons?.moveAxis ?? 0);
        touchJump.Set(jumpButton?.isJumping ?? false);
    }
}
