namespace Kobbler.Game;

/// <summary>One piece's part in the main menu's coming and going.</summary>
public abstract class MainMenuAnimation : WidgetComponent
{
    /// <summary>Setting it stops the tween before it.</summary>
    protected Tween? Running
    {
        get;
        set
        {
            field?.Stop();
            field = value;
        }
    }

    protected abstract void OnMenuShow(bool isSlidingShow);

    protected abstract void OnMenuHide(bool isSlidingHide);

    protected override void OnCreate()
    {
        MainMenu.MenuShow += OnMenuShow;
        MainMenu.MenuHide += OnMenuHide;
    }
}
