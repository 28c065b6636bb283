using System.Runtime.InteropServices;

namespace Kobbler.Engine;

public static partial class Input
{
    static readonly Queue<PointerEvent> fedPointers = [];
    static readonly List<PointerEvent> pointers = [];
    static readonly List<int> touches = [];
    static Vector2 fedWheel;

    /// <summary>Set by the host before the game starts.</summary>
    public static bool TouchSupported { get; set; }

    /// <summary>Set by the host.</summary>
    public static bool MousePresent { get; set; } = true;

    /// <summary>While false, a finger that comes down beside another is ignored.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>What fingers and the mouse did in this frame, in order. None goes down and up in one frame.</summary>
    public static ReadOnlySpan<PointerEvent> Pointers => CollectionsMarshal.AsSpan(pointers);

    public static Vector2 MousePosition { get; private set; }

    public static bool MouseHeld { get; private set; }

    public static bool MousePressed { get; private set; }

    public static int TouchCount => touches.Count;

    public static bool TouchBegan { get; private set; }

    /// <summary>Notches that the wheel turned in this frame: y away from the player, x to the right.</summary>
    public static Vector2 Wheel { get; private set; }

    public static void Feed(PointerEvent pointer) => fedPointers.Enqueue(pointer);

    public static void FeedWheel(Vector2 notches) => fedWheel += notches;

    static void ReadPointers()
    {
        (Wheel, fedWheel) = (fedWheel, Vector2.Zero);
        MousePressed = TouchBegan = false;
        pointers.Clear();
        while (fedPointers.TryPeek(out PointerEvent pointer) && !EndsPressOfThisFrame(pointer))
        {
            fedPointers.Dequeue();
            if (pointer.IsTouch ? TrackTouch(pointer) : TrackMouse(pointer))
            {
                pointers.Add(pointer);
            }
        }
    }

    // Such a release waits for the next frame, so that the quickest tap is seen held.
    static bool EndsPressOfThisFrame(PointerEvent pointer)
    {
        if (pointer.Phase != PointerPhase.Up)
        {
            return false;
        }

        foreach (PointerEvent earlier in pointers)
        {
            if (earlier.Id == pointer.Id && earlier.Phase == PointerPhase.Down)
            {
                return true;
            }
        }

        return false;
    }

    static bool TrackMouse(PointerEvent pointer)
    {
        MousePosition = pointer.Position;
        if (pointer.Phase != PointerPhase.Move)
        {
            MouseHeld = pointer.Phase == PointerPhase.Down;
            MousePressed |= MouseHeld;
        }

        return true;
    }

    static bool TrackTouch(PointerEvent pointer)
    {
        switch (pointer.Phase)
        {
            case PointerPhase.Down when (MultiTouch || touches.Count == 0) && !touches.Contains(pointer.Id):
                touches.Add(pointer.Id);
                TouchBegan = true;
                return true;
            case PointerPhase.Move:
                return touches.Contains(pointer.Id);
            case PointerPhase.Up:
                return touches.Remove(pointer.Id);
            default:
                return false;
        }
    }
}
