namespace Kobbler.Engine;

/// <summary>Hears of a press on its entity's graphic, or on one beneath it that no nearer handler claims, until it ends.</summary>
public interface IPointerHandler
{
    void OnPointerDown(Pointer pointer);

    void OnPointerDrag(Pointer pointer)
    {
    }

    void OnPointerUp(Pointer pointer);
}
