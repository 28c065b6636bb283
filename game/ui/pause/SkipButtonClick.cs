namespace Kobbler.Game;

/// <summary>Skips the level, and shuts the menu until it is hidden.</summary>
public sealed class SkipButtonClick : Component
{
    public void OnPreClick() => Entity.GetInParents<MenuBlocker>().ManuallyBlock();

    public void OnClick() => ContinueSkippingProcess();

    static void ContinueSkippingProcess() => GameManager.SendEvent("SkipButton");
}
