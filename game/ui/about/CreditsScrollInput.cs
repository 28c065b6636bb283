namespace Kobbler.Game;

/// <summary>While a finger holds the credits, nothing else on the page can be touched.</summary>
public sealed class CreditsScrollInput(Group buttons) : Component, IPointerHandler
{
    public bool IsPressed => !buttons.TakesInput;

    public void SwitchOffInput() => Get<Group>().TakesInput = buttons.TakesInput = false;

    public void SwitchOnInput() => Get<Group>().TakesInput = buttons.TakesInput = true;

    public void OnPointerDown(Pointer pointer) => SwitchOffInput();

    public void OnPointerUp(Pointer pointer) => SwitchOnInput();

    protected override void OnEnable()
    {
        InputSystem.DisableMultiTouch();
        SwitchOnInput();
    }

    protected override void OnDisable() => InputSystem.EnableMultiTouch();
}
