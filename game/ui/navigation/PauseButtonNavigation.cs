/*
 * Decides whether the pause button takes input and shows or fades it to match. Two things feed the
 * decision: the navigation mode, which arrives by event, and the presence of a mouse, which is
 * polled each frame. Both lead to UpdateButtonNavigation, which notes the mouse state it acted on
 * so that the poll reacts only to a change.
 */
namespace Kobbler.Game;

/// <summary>Hides the pause button from a player who has a pad and no mouse, and so cannot press it.</summary>
public sealed class PauseButtonNavigation(Group navigationGroup) : Component
{
    const float FadeDuration = 0.2f;

    Tween? fade;
    bool updatedMousePresent;

    public void UpdateButtonNavigation(bool navigationMode, bool immediately)
    {
        fade?.Stop();
        updatedMousePresent = InputSystem.MousePresent;
        navigationGroup.TakesInput = updatedMousePresent || !navigationMode;
        float alpha = navigationGroup.TakesInput ? 1 : 0;
        // A mouse makes the button appear at once. Without one, a change of mode fades it, to 0 in
        // navigation mode and to 1 outside it.
        if (immediately || updatedMousePresent)
        {
            Get<Group>().Alpha = alpha;
        }
        else
        {
            fade = Get<Group>().FadeTo(alpha, FadeDuration).Eased(Ease.Linear);
        }
    }

    protected override void OnEnable()
    {
        UpdateButtonNavigation(InputSystem.NavigationMode, immediately: true);
        InputSystem.NavigationModeUpdated += OnNavigationModeUpdated;
    }

    protected override void OnDisable() => InputSystem.NavigationModeUpdated -= OnNavigationModeUpdated;

    protected override void OnUpdate()
    {
        if (InputSystem.MousePresent != updatedMousePresent)
        {
            OnNavigationModeUpdated(InputSystem.NavigationMode);
        }
    }

    void OnNavigationModeUpdated(bool navigationMode) => UpdateButtonNavigation(navigationMode, immediately: false);
}
