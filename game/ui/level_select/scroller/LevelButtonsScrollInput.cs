/*
 * Guards the level select against presses while its pages move. A drag, an arrow or the wheel
 * shuts the groups, and Settle opens them again once PagingView reports a position close enough to
 * a page. The static events pass each change on to other components.
 */
namespace Kobbler.Game;

/// <summary>Shuts the level select's input while the pages move, and opens it once one rests.</summary>
public sealed class LevelButtonsScrollInput(params Group[] groups) : Component
{
    public const float VolumeWidth = Canvas.Width;

    public static event Action BeginDrag = () => { };

    public static event Action VolumeSwitchedOn = () => { };

    public static event Action VolumeSwitchedOff = () => { };

    PagingView Paging => field ??= Get<PagingView>();

    public void OnPrevVolumeButtonPreClick() => Turn(-1);

    public void OnNextVolumeButtonPreClick() => Turn(1);

    protected override void OnCreate()
    {
        Paging.DragBegan += () =>
        {
            SetInput(false);
            BeginDrag();
        };
        // Settle ignores scrolls during a drag, so a drag that ends already at rest needs this
        // check of its own.
        Paging.DragEnded += () => Settle(Paging.Position);
        Paging.Scrolled += Settle;

        // The wheel moves the pages as an arrow does.
        Paging.Turned += () => SetInput(false);
    }

    protected override void OnEnable()
    {
        InputSystem.DisableMultiTouch();
        SetInput(true);
    }

    protected override void OnDisable() => InputSystem.EnableMultiTouch();

    void Turn(int pages)
    {
        SetInput(false);
        Paging.Page += pages;
    }

    void Settle(float position)
    {
        // With five volumes, position 0.25 is page 1 exactly and opens the input, while 0.3 is
        // page 1.2, a fifth of a width away, and does not. The limit is one canvas unit.
        if (!Paging.IsDragging && LevelButtonsScrollMove.DistanceFromRest(position) * VolumeWidth < 1)
        {
            SetInput(true);
        }
    }

    /// <summary>
    /// Raises its event on each call, even if the state is unchanged, so listeners must bear
    /// repeats.
    /// </summary>
    void SetInput(bool on)
    {
        foreach (Group group in groups)
        {
            group.TakesInput = on;
        }

        (on ? VolumeSwitchedOn : VolumeSwitchedOff)();
    }
}
