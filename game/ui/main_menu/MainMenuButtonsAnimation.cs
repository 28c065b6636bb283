namespace Kobbler.Game;

/// <summary>Fades the main menu's buttons in once the title has landed, and out as it leaves.</summary>
public sealed class MainMenuButtonsAnimation : MainMenuAnimation
{
    public static event Action ShowAnimationFinished = () => { };

    protected override void OnMenuShow(bool isSlidingShow)
    {
        Get<Group>().Alpha = 0;
        Running = Get<Group>().FadeTo(1, 0.5f).Eased(Ease.Linear).Delayed(1.25f).OnComplete(() => ShowAnimationFinished());
    }

    protected override void OnMenuHide(bool isSlidingHide)
    {
        Get<Group>().Alpha = 1;
        Running = Get<Group>().FadeTo(0, 0.4f).Eased(Ease.Linear);
    }
}
