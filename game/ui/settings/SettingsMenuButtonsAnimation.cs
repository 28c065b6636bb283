namespace Kobbler.Game;

/// <summary>Fades the buttons of the settings menu.</summary>
public sealed class SettingsMenuButtonsAnimation : ButtonsFade
{
    protected override void OnCreate()
    {
        SettingsMenu.MenuAnimatedShow += FadeIn;
        SettingsMenu.MenuAnimatedHide += FadeOut;
    }
}
