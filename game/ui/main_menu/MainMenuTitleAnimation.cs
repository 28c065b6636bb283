namespace Kobbler.Game;

/// <summary>Drops the title in and whisks it away, except for a slide, in which it stays put.</summary>
/// <param name="pivotTop">How far its middle lies below the top, as a share of the canvas's height.</param>
public sealed class MainMenuTitleAnimation(float pivotTop, float maxHeight) : MainMenuAnimation
{
    float currentVisibility = 1;

    public void ShowInstantly() => (Running, currentVisibility) = (null, 1);

    protected override void OnMenuShow(bool isSlidingShow) => Move(isSlidingShow, 0, 1, 1.25f, Ease.OutBounce);

    protected override void OnMenuHide(bool isSlidingHide) => Move(isSlidingHide, 1, 0, 1, Ease.InBack);

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() =>
        Widget.Y = (1 - currentVisibility) * (pivotTop * Canvas.Height + SmartButtonScaleCounter.SmartScale * maxHeight / 2);

    void Move(bool sliding, float from, float to, float seconds, Ease ease)
    {
        ShowInstantly();
        if (!sliding)
        {
            currentVisibility = from;
            Running = Tween.To(Entity, from, to, seconds, visibility => currentVisibility = visibility).Eased(ease);
        }
    }
}
