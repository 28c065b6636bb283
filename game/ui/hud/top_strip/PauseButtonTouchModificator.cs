namespace Kobbler.Game;

/// <summary>Takes the hover highlight off the pause button on a touch screen, where it would stick.</summary>
public sealed class PauseButtonTouchModificator : Component
{
    protected override void OnCreate()
    {
        if (InputSystem.TouchSupported)
        {
            Button button = Get<Button>();
            button.Colors = button.Colors with { Highlighted = button.Colors.Normal };
        }
    }
}
