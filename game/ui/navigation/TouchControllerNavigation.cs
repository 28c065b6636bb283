/*
 * Lets the on-screen controls take input and be seen only while navigation mode is off. InitAlpha
 * sets both at once on enabling; later changes of mode come by event and fade the alpha.
 */
namespace Kobbler.Game;

/// <summary>Shows the on-screen controls in screen mode only.</summary>
public sealed class TouchControllerNavigation : Component
{
    const float FadeDuration = 0.2f;

    Tween? fade;

    Group Group => field ??= Get<Group>();

    public void InitAlpha()
    {
        fade?.Stop();
        Group.TakesInput = !InputSystem.NavigationMode;
        Group.Alpha = Group.TakesInput ? 1 : 0;
    }

    public void OnNavigationModeUpdated(bool navigationMode)
    {
        // A fade still running would go on driving the alpha against the new one. Input switches
        // at once, before the fade ends.
        fade?.Stop();
        Group.TakesInput = !navigationMode;
        fade = Group.FadeTo(navigationMode ? 0 : 1, FadeDuration).Eased(Ease.Linear);
    }

    protected override void OnEnable()
    {
        InitAlpha();
        InputSystem.NavigationModeUpdated += OnNavigationModeUpdated;
    }

    protected override void OnDisable() => InputSystem.NavigationModeUpdated -= OnNavigationModeUpdated;
}
