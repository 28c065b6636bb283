namespace Kobbler.Engine;

/// <summary>Something that a finger or the mouse's left button did, in pixels from the window's top left corner.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position)
{
    /// <summary>The mouse's id. Fingers count up from zero.</summary>
    public const int Mouse = -1;

    public bool IsTouch => Id != Mouse;
}
