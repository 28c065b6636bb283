namespace Kobbler.Game;

/// <summary>In navigation mode, keeps one button of a menu or popup selected for as long as it takes input.</summary>
public abstract class FocusKeeper : Component
{
    public Button? DefaultButton { get; private set; }

    public Button? CurrentButton { get; private set; }

    protected abstract bool IsAllowed { get; }

    protected bool TakesInput => Get<Group>().TakesInput;

    public void ResetCurrentButton() => SetCurrentButton(DefaultButton);

    public void SetDefaultButton(Button? button) => DefaultButton = button;

    public void SetCurrentButton(Button? button)
    {
        // Left selected, the old button would be taken for the player's own choice on the next frame.
        if (button != CurrentButton)
        {
            CurrentButton?.Deselect();
        }

        CurrentButton = button;
    }

    public void SetDefaultAndCurrentButton(Button? button)
    {
        SetDefaultButton(button);
        SetCurrentButton(button);
    }

    protected override void OnEnable() => InputSystem.NavigationModeUpdated += OnNavigationModeUpdated;

    protected override void OnDisable() => InputSystem.NavigationModeUpdated -= OnNavigationModeUpdated;

    protected override void OnUpdate()
    {
        if (!InputSystem.NavigationMode)
        {
            return;
        }

        if (!IsAllowed)
        {
            CurrentButton?.Deselect();
            return;
        }

        CurrentButton = InputSystem.SelectedObject is { } selected ? selected.Find<Button>() : CurrentButton;
        if (CurrentButton is { Entity.ActiveInScene: false })
        {
            CurrentButton = DefaultButton;
        }

        CurrentButton?.Select();
    }

    void OnNavigationModeUpdated(bool navigationMode) => ResetCurrentButton();
}
