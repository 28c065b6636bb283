/*
 * Gives PauseControlReseter the steps for the title's pause control, which takes input from a
 * level's start until it is passed or lost, and is replaced on exit.
 */
namespace Kobbler.Game;

/// <summary>Keeps the pause control over the level's title.</summary>
public sealed class PauseLevelTitleButtonReseter(Func<Layout> template) : PauseControlReseter(template)
{
    protected override (Action, Action, Action) Operations =>
        (EnablePauseLevelTitleButton, DisablePauseLevelTitleButton, SwitchPauseLevelTitleButton);

    public void EnablePauseLevelTitleButton() => SetInput(true);

    public void DisablePauseLevelTitleButton() => SetInput(false);

    public void SwitchPauseLevelTitleButton() => Replace();
}
