namespace Kobbler.Game;

/// <summary>Keeps a second finger off this button while another button of its menu is held.</summary>
public sealed class ButtonDeactivator : Component, IPointerHandler
{
    int? pointerId;

    MenuDeactivator Menu => field ??= Entity.GetInParents<MenuDeactivator>();

    public void OnPointerDown(Pointer pointer)
    {
        if (pointerId == null)
        {
            pointerId = pointer.Id;
            Menu.OnButtonDown();
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (pointerId == pointer.Id)
        {
            pointerId = null;
            Menu.OnButtonUp();
        }
    }

    protected override void OnEnable()
    {
        // A menu that was hidden under a held finger never heard it lift.
        OnFocusChanged(true);
        MenuDeactivator.ButtonDown += OnButtonDown;
        MenuDeactivator.ButtonUp += OnButtonUp;
    }

    protected override void OnDisable()
    {
        MenuDeactivator.ButtonDown -= OnButtonDown;
        MenuDeactivator.ButtonUp -= OnButtonUp;
    }

    protected override void OnFocusChanged(bool focused)
    {
        pointerId = null;
        Get<Group>().TakesInput = focused;
    }

    void OnButtonDown(MenuDeactivator menu) => Get<Group>().TakesInput &= menu != Menu || pointerId != null;

    void OnButtonUp(MenuDeactivator menu) => Get<Group>().TakesInput |= menu == Menu;
}
