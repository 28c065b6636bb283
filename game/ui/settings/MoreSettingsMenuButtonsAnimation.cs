namespace Kobbler.Game;

/// <summary>Fades the buttons of the more-settings menu.</summary>
public sealed class MoreSettingsMenuButtonsAnimation : ButtonsFade
{
    protected override void OnCreate()
    {
        MoreSettingsMenu.MenuAnimatedShow += FadeIn;
        MoreSettingsMenu.MenuAnimatedHide += FadeOut;
    }
}
