namespace Kobbler.Engine;

/// <summary>Answers a tap, a click or the submit action: with <see cref="PreClicked"/> at once, then <see cref="Clicked"/>.</summary>
public sealed class Button : WidgetComponent, IPointerHandler
{
    int? pointerId;
    bool pointerInside;
    bool clickPending;

    public event Action PreClicked = () => { };

    public event Action Clicked = () => { };

    /// <summary>The real seconds between the two events, in which the button is seen to go down.</summary>
    public float ClickDelay { get; set; } = 0.1f;

    /// <summary>The sound group of a click, if any.</summary>
    public string? Sound { get; set; }

    /// <summary>The graphic that shows the button's state.</summary>
    public Graphic? Target { get; set; }

    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    /// <summary>What a target that is an image shows while the button is held.</summary>
    public Art? PressedArt { get; set; }

    /// <summary>Whether the focus can move onto it.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Where the focus goes from here, in place of the nearest button on that side.</summary>
    public Button? Left { get; set; }

    public Button? Right { get; set; }

    public Button? Up { get; set; }

    public Button? Down { get; set; }

    public bool IsSelected => Focus.Selected == Entity;

    public bool IsHovered => Widget.Holds(PointerRouter.Hovered);

    public bool IsPressed => (pointerId != null && pointerInside) || clickPending;

    internal static List<Button> Running { get; } = [];

    public void Select() => Focus.Selected = Entity;

    public void Deselect()
    {
        if (IsSelected)
        {
            Focus.Selected = null;
        }
    }

    /// <summary>Performs a click, unless one is under way.</summary>
    public void Click()
    {
        if (clickPending || !Entity.ActiveInScene)
        {
            return;
        }

        clickPending = true;
        if (Sound != null)
        {
            Audio.Play(Sound);
        }

        PreClicked();
        Run(FinishClick());
    }

    void IPointerHandler.OnPointerDown(Pointer pointer) => (pointerId, pointerInside) = (pointerId ?? pointer.Id, true);

    void IPointerHandler.OnPointerDrag(Pointer pointer) =>
        pointerInside = pointer.Id == pointerId ? Widget.Holds(pointer.Over) : pointerInside;

    void IPointerHandler.OnPointerUp(Pointer pointer)
    {
        if (pointer.Id == pointerId)
        {
            pointerId = null;
            if (Widget.Holds(pointer.Over))
            {
                Click();
            }
        }
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        ShowState(1);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        (pointerId, clickPending) = (null, false);
    }

    protected override void OnLateUpdate() => ShowState(Colors.FadeTime > 0 ? MathF.Min(Clock.RealDelta / Colors.FadeTime, 1) : 1);

    IEnumerable<Wait> FinishClick()
    {
        if (ClickDelay > 0)
        {
            yield return Wait.RealSeconds(ClickDelay);
        }

        clickPending = false;
        Clicked();
    }

    void ShowState(float share)
    {
        if (Target != null)
        {
            Color tint = IsPressed ? Colors.Pressed : IsSelected ? Colors.Selected : IsHovered ? Colors.Highlighted : Colors.Normal;
            Target.Tint = Color.Lerp(Target.Tint, tint, share);
            (Target as Image)?.PressedArt = IsPressed ? PressedArt : null;
        }
    }
}
