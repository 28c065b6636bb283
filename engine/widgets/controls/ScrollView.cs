namespace Kobbler.Engine;

/// <summary>
/// Slides its content along one axis under a drag, with inertia and a spring at either end. The content hangs by its left
/// edge, or by its top edge when <see cref="IsVertical"/>.
/// </summary>
public class ScrollView : WidgetComponent
{
    const float Friction = 3;
    const float Spring = 12;
    const float Give = 0.35f;
    const float WheelSpeed = 450;

    float grabbedAt;
    float lastDistance;

    public event Action DragBegan = () => { };

    public event Action DragEnded = () => { };

    /// <summary>The view itself moved the content, or <see cref="Position"/> was set; carries the new position.</summary>
    public event Action<float> Scrolled = _ => { };

    public required Widget Content { get; init; }

    public bool IsVertical { get; init; }

    public bool IsDragging { get; private set; }

    /// <summary>From 0, where the content's left or bottom end shows, to 1; beyond those while it is pulled past an end.</summary>
    public float Position
    {
        get => Range <= 0 ? 0 : IsVertical ? 1 - Distance / Range : Distance / Range;
        set => Distance = (IsVertical ? 1 - value : value) * Range;
    }

    /// <summary>The way that the content moves as more of it is revealed.</summary>
    internal Vector2 Axis => IsVertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Canvas units a second, towards the content's far end.</summary>
    protected float Speed { get; set; }

    protected float Range => MathF.Max(Vector2.Dot(Content.Rect.Size - Widget.Rect.Size, Vector2.Abs(Axis)), 0);

    /// <summary>How far the content has been scrolled from its start.</summary>
    protected float Distance
    {
        get => Vector2.Dot(Content.Offset, Axis);
        set
        {
            Content.Offset = Axis * value;
            Scrolled(Position);
        }
    }

    public void StopMovement() => Speed = 0;

    internal void BeginDrag(Vector2 point)
    {
        (IsDragging, Speed, lastDistance) = (true, 0, Distance);
        grabbedAt = Distance - Vector2.Dot(Widget.FromCanvas(point), Axis);
        DragBegan();
    }

    internal void Drag(Vector2 point)
    {
        if (IsDragging)
        {
            float wanted = grabbedAt + Vector2.Dot(Widget.FromCanvas(point), Axis);
            Distance = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, Give);
        }
    }

    internal void EndDrag()
    {
        if (IsDragging)
        {
            IsDragging = false;
            OnReleased();
            DragEnded();
        }
    }

    internal virtual void Turn(Vector2 notches) => Speed += (notches.X - notches.Y) * WheelSpeed;

    protected virtual void OnReleased()
    {
    }

    /// <summary>Moves the content for a frame in which nobody holds it.</summary>
    protected virtual void Coast(float seconds)
    {
        float overshoot = Distance - Math.Clamp(Distance, 0, Range);
        if (overshoot != 0)
        {
            Speed = 0;
            Distance -= MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-Spring * seconds));
        }
        else if (MathF.Abs(Speed) > 1)
        {
            Speed *= MathF.Exp(-Friction * seconds);
            Distance += Speed * seconds;
        }
    }

    protected override void OnDisable() => (IsDragging, Speed) = (false, 0);

    protected override void OnUpdate()
    {
        if (!IsDragging)
        {
            Coast(Clock.RealDelta);
        }
        else if (Clock.RealDelta > 0)
        {
            Speed = float.Lerp(Speed, (Distance - lastDistance) / Clock.RealDelta, MathF.Min(Clock.RealDelta * 20, 1));
            lastDistance = Distance;
        }
    }
}
