namespace Kobbler.Game;

/// <summary>One piece's part in the level select's entry and leave. Unless it says otherwise, it just shrinks away.</summary>
public abstract class SelectMenuAnimation : WidgetComponent
{
    Tween? tween;

    protected virtual Widget ScaleTransform => Widget;

    public void OnMenuShow(bool animated)
    {
        tween?.Stop();
        Restore();
        tween = animated ? Enter() : null;
    }

    public void OnMenuHide(bool animated)
    {
        tween?.Stop();
        if (animated)
        {
            Restore();
            tween = Leave();
        }
    }

    protected virtual void Restore() => ScaleTransform.Scale = 1;

    protected virtual Tween? Enter() => null;

    protected virtual Tween? Leave() => ScaleTransform.Entity.ScaleTo(0, LevelSelectMenu.LeaveDuration).Eased(Ease.InBack);

    protected override void OnCreate()
    {
        LevelSelectMenu.MenuShow += OnMenuShow;
        LevelSelectMenu.MenuHide += OnMenuHide;
    }
}
