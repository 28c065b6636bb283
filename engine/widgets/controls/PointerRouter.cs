/*
 * Follows each press from down to up and decides whether it belongs to a handler or to a scroll
 * view. Update routes the pointer events: Press records the nearest handler and scroll view above
 * the hit, Move may turn the press into a drag, and Release ends both. Tell passes the news to the
 * handlers on the pressed entity. Update then refreshes Hovered and sends the wheel to the scroll
 * view under the mouse.
 */
namespace Kobbler.Engine;

/// <summary>Hands each frame's pointer events to the widgets that they concern.</summary>
sealed class PointerRouter
{
    /// <summary>How far a press must move along a scroll view, in canvas units, to become its drag.</summary>
    const float DragThreshold = 18;

    readonly List<Pointer> held = [];
    /// <summary>
    /// Kept between frames, since a resting mouse sends no events; a touch clears it until the
    /// mouse is heard from again.
    /// </summary>
    bool mouseHovers;

    /// <summary>What lies under the mouse.</summary>
    public static Entity? Hovered { get; private set; }

    public void Update(Canvas canvas)
    {
        foreach (PointerEvent happening in Input.Pointers)
        {
            mouseHovers = !happening.IsTouch && !Input.TouchSupported;
            if (happening.IsTouch || !Input.TouchSupported)
            {
                Route(canvas, happening);
            }
        }

        // A selection suppresses hover, so a button is not highlighted by the mouse while the
        // focus is in use.
        Hovered = mouseHovers && Focus.Selected == null ? canvas.HitTest(Canvas.FromScreen(Input.MousePosition)) : null;
        if (Input.Wheel != Vector2.Zero)
        {
            canvas.HitTest(Canvas.FromScreen(Input.MousePosition))?.FindInParents<ScrollView>()?.Turn(Input.Wheel);
        }
    }

    /// <summary>Ends every press without a click.</summary>
    public void CancelAll()
    {
        while (held.Count > 0)
        {
            // With nothing under the pointer, a button's OnPointerUp resets its press but does not
            // click.
            held[0].Over = null;
            Release(held[0]);
        }
    }

    static void Tell(Pointer pointer, Action<IPointerHandler, Pointer> news)
    {
        // The entity may have been destroyed since the press went down.
        if (pointer.Pressed is { IsAlive: true } entity)
        {
            for (int i = 0; i < entity.Components.Count; i++)
            {
                if (entity.Components[i] is IPointerHandler handler)
                {
                    news(handler, pointer);
                }
            }
        }
    }

    static void Move(Pointer pointer)
    {
        // Only movement along the scroller's axis counts, and 18 units exactly is not enough. A
        // scroller that another pointer is already dragging is left alone.
        if (!pointer.IsScrolling && pointer.Scroller is { IsDragging: false } scroller
            && MathF.Abs(Vector2.Dot(pointer.Position - pointer.Start, scroller.Axis)) > DragThreshold && scroller.IsRunning)
        {
            if (pointer.Pressed != scroller.Entity)
            {
                // The handler loses its press to the drag: it hears an up with nothing under it,
                // then no more. A handler on the scroller's own entity keeps its press.
                pointer.Over = null;
                Tell(pointer, static (handler, p) => handler.OnPointerUp(p));
                pointer.Pressed = null;
            }

            pointer.IsScrolling = true;
            scroller.BeginDrag(pointer.Position);
        }

        if (pointer.IsScrolling)
        {
            pointer.Scroller!.Drag(pointer.Position);
        }

        Tell(pointer, static (handler, p) => handler.OnPointerDrag(p));
    }

    void Route(Canvas canvas, PointerEvent happening)
    {
        Vector2 position = Canvas.FromScreen(happening.Position);
        if (happening.Phase == PointerPhase.Down)
        {
            Press(happening.Id, position, canvas.HitTest(position));
            return;
        }

        foreach (Pointer pointer in held)
        {
            if (pointer.Id == happening.Id)
            {
                (pointer.Position, pointer.Over) = (position, canvas.HitTest(position));
                if (happening.Phase == PointerPhase.Move)
                {
                    Move(pointer);
                }
                else
                {
                    Release(pointer);
                }

                // Release has changed the list being enumerated, so the loop must not go on to
                // another element.
                return;
            }
        }
    }

    void Press(int id, Vector2 position, Entity? over)
    {
        var pointer = new Pointer
        {
            Id = id,
            Position = position,
            Start = position,
            Over = over,
            Pressed = (over?.FindInParents<IPointerHandler>() as Component)?.Entity,
            Scroller = over?.FindInParents<ScrollView>(),
        };
        held.Add(pointer);
        Tell(pointer, static (handler, p) => handler.OnPointerDown(p));
    }

    void Release(Pointer pointer)
    {
        // Removed before any handler runs, so CancelAll's loop always gets shorter and a handler
        // that throws does not leave the pointer held.
        held.Remove(pointer);
        Tell(pointer, static (handler, p) => handler.OnPointerUp(p));
        if (pointer.IsScrolling)
        {
            pointer.Scroller!.EndDrag();
        }
    }
}
