namespace Kobbler.Game;

/// <summary>A part of the screen that follows the first finger to press it, and ignores others until that one lifts.</summary>
public abstract class TouchArea : Component, IPointerHandler
{
    bool isPressed;
    int pointerId;

    public void OnPointerDown(Pointer pointer)
    {
        if (!isPressed)
        {
            isPressed = true;
            pointerId = pointer.Id;
            Press(pointer.Over);
        }
    }

    public void OnPointerDrag(Pointer pointer)
    {
        if (isPressed && pointer.Id == pointerId)
        {
            Slide(pointer.Over);
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (isPressed && pointer.Id == pointerId)
        {
            Reset();
        }
    }

    /// <summary>Lets go, even of a finger that is still down.</summary>
    public void Reset()
    {
        isPressed = false;
        Slide(null);
    }

    protected virtual void Press(Entity? over) => Slide(over);

    protected abstract void Slide(Entity? over);
}
