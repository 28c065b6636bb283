/*
 * Turns pointer events into calls of Show, which a subclass implements. A touch schedules the
 * pressed look for the end of the frame; a click of this entity, a lift outside the widget, a
 * focus change, enabling or disabling restores the normal look through SetNormal.
 */
namespace Kobbler.Game;

/// <summary>On a touch device, holds a button's pressed look from the touch until its click has been performed.</summary>
public abstract class ButtonTouchModificator : WidgetComponent, IPointerHandler
{
    Routine? pendingPress;

    protected Button Button => field ??= Get<Button>();

    public void OnPointerDown(Pointer pointer)
    {
        if (InputSystem.TouchSupported)
        {
            pendingPress?.Stop();
            pendingPress = Run(PressAtEndOfFrame());
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        // A lift over the widget is left to OnClick, so the pressed look lasts until then.
        if (InputSystem.TouchSupported && !Widget.Holds(pointer.Over))
        {
            SetNormal();
        }
    }

    protected abstract void Show(bool pressed);

    protected void SetNormal()
    {
        // Without this, a press still waiting for the end of the frame would show after the reset.
        pendingPress?.Stop();
        Show(pressed: false);
    }

    protected override void OnEnable()
    {
        SetNormal();
        UIButtonEvents.Click += OnClick;
    }

    protected override void OnDisable()
    {
        SetNormal();
        UIButtonEvents.Click -= OnClick;
    }

    protected override void OnFocusChanged(bool focused) => SetNormal();

    void OnClick(Entity clicked)
    {
        if (clicked == Entity && InputSystem.TouchSupported)
        {
            SetNormal();
        }
    }

    IEnumerable<Wait> PressAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Show(pressed: true);
    }
}
