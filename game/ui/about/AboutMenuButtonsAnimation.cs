namespace Kobbler.Game;

/// <summary>Fades the buttons of the about menu.</summary>
public sealed class AboutMenuButtonsAnimation : ButtonsFade
{
    protected override void OnCreate()
    {
        AboutMenu.MenuAnimatedShow += FadeIn;
        AboutMenu.MenuAnimatedHide += FadeOut;
    }
}
