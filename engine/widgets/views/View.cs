namespace Kobbler.Engine;

/// <summary>A screen of widgets, whose entity is active from the start of its show to the end of its hide. It needs a group.</summary>
public class View : WidgetComponent
{
    Routine? motion;
    float presence = 1;

    public event Action ShowStarted = () => { };

    public event Action ShowFinished = () => { };

    public event Action HideStarted = () => { };

    public event Action HideFinished = () => { };

    public ViewMotion ShowMotion { get; init; } = ViewMotion.None;

    public ViewMotion HideMotion { get; init; } = ViewMotion.None;

    public Group Group => field ??= Entity.Get<Group>();

    /// <summary>It is showing or shown, and has not begun to hide.</summary>
    public bool IsShown { get; private set; }

    /// <summary>It can be seen, if only on its way out.</summary>
    public bool IsVisible => Entity.IsAlive && Entity.Active;

    public void Show(bool instant = false)
    {
        if (!IsShown)
        {
            IsShown = true;
            presence = IsVisible ? presence : 0;

            // Even one that is caught on its way out starts afresh, or what was shut for the leave would stay shut.
            Entity.Active = false;
            Entity.Active = true;
            ShowStarted();
            Move(instant);
        }
        else if (instant && presence < 1)
        {
            Move(instant);
        }
    }

    public void Hide(bool instant = false)
    {
        if (IsShown)
        {
            IsShown = false;
            HideStarted();
            Move(instant);
        }
        else if (instant && IsVisible)
        {
            Move(instant);
        }
    }

    void Move(bool instant)
    {
        motion?.Stop();
        ShowMotion.Pose(this, 1);
        HideMotion.Pose(this, 1);
        ViewMotion way = IsShown ? ShowMotion : HideMotion;
        if (instant || way.Seconds <= 0)
        {
            Arrive();
        }
        else
        {
            motion = Run(Travel(way));
        }
    }

    IEnumerable<Wait> Travel(ViewMotion way)
    {
        while (IsShown ? presence < 1 : presence > 0)
        {
            way.Pose(this, presence);
            yield return Wait.Frame;
            presence += (IsShown ? 1 : -1) * Clock.RealDelta / way.Seconds;
        }

        way.Pose(this, 1);
        Arrive();
    }

    void Arrive()
    {
        presence = IsShown ? 1 : 0;
        Entity.Active = IsShown;
        (IsShown ? ShowFinished : HideFinished)();
    }
}
