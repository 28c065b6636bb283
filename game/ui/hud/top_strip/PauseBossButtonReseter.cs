/*
 * Gives PauseControlReseter the steps for the boss's pause control: input on at the start, off at
 * the end, and a new control on exit.
 */
namespace Kobbler.Game;

/// <summary>Keeps the pause control over the boss's hearts.</summary>
public sealed class PauseBossButtonReseter(Func<Layout> template) : PauseControlReseter(template)
{
    protected override (Action, Action, Action) Operations => (EnablePauseBossButton, DisablePauseBossButton, SwitchPauseBossButton);

    public void EnablePauseBossButton() => SetInput(true);

    public void DisablePauseBossButton() => SetInput(false);

    public void SwitchPauseBossButton() => Replace();
}
