namespace Kobbler.Game;

/// <summary>Pops the merchandise button in whenever it appears, and fades it with the other buttons.</summary>
public sealed class MerchButtonAnimation : MainMenuAnimation
{
    protected override void OnEnable()
    {
        (Widget.Scale, Get<Group>().Alpha) = (0, 1);
        Running = Entity.ScaleTo(1, 1.2f).Eased(Ease.OutBounce).Delayed(1.5f);
    }

    protected override void OnMenuShow(bool isSlidingShow)
    {
    }

    protected override void OnMenuHide(bool isSlidingHide)
    {
        (Widget.Scale, Get<Group>().Alpha) = (1, 1);
        Running = Get<Group>().FadeTo(0, 0.4f).Eased(Ease.Linear);
    }
}
