/*
 * Gives PauseControlReseter the level-event steps for the plain pause button.
 */
namespace Kobbler.Game;

/// <summary>Keeps the plain pause button.</summary>
public sealed class PauseButtonReseter(Func<Layout> template) : PauseControlReseter(template)
{
    protected override (Action, Action, Action) Operations => (EnablePauseButton, DisablePauseButton, SwitchPauseButton);

    public void EnablePauseButton() => SetInput(true);

    public void DisablePauseButton()
    {
        SetInput(false);
        Button button = Control.Get<Button>();
        // A press after the level has ended shows the disabled colour. Replace brings the usual
        // colours back with a new button.
        button.Colors = button.Colors with { Pressed = button.Colors.Disabled };
    }

    public void SwitchPauseButton() => Replace();
}
