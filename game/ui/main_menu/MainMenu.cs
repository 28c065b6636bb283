namespace Kobbler.Game;

/// <summary>The title screen. A button starts the leave animation, waits for it, hides the view and tells the flow.</summary>
public sealed partial class MainMenu : Component
{
    public const string ViewName = "MainMenu";

    /// <summary>How long the camera takes to travel up to the skins or down to the settings.</summary>
    public const float SlideSeconds = 0.7f;

    /// <summary>The skin that a visit to a social page earns.</summary>
    public const int SocialSkin = 5;

    /// <summary>Where the view goes when it hides, in canvases, and so where it comes back from.</summary>
    Vector2 away;

    /// <summary>Carries whether the view slides back in beside another.</summary>
    public static event Action<bool> MenuShow = _ => { };

    /// <summary>Carries whether the view is about to slide away beside another.</summary>
    public static event Action<bool> MenuHide = _ => { };

    public static bool IsSlidingShow { get; set; }

    /// <summary>Comes back from the skins or the settings, whose view slides out as this one slides in.</summary>
    public static void SlideBackFrom(string view, Widget mainBackObject)
    {
        IsSlidingShow = true;
        mainBackObject.Entity.Active = true;
        Views.Hide(view);
        GameManager.SendEvent("BackButton");
    }

    public void OnMenuShowStart() => MenuShow(IsSlidingShow);

    public void OnPlayButtonPreClick() => TimeMode.SetActive(false);

    public void OnPlayButtonClick() => Run(LeaveForLevels("PlayButton"));

    public void OnTimeModeButtonClick()
    {
        TimeMode.SetActive(true);
        Run(LeaveForLevels("TimeModeButton"));
    }

    public void OnSkinsButtonClick() => Run(SlideAway(-Vector2.UnitY, "SkinsButton"));

    public void OnSettingsButtonClick()
    {
        Run(SlideAway(Vector2.UnitY, "SettingsButton"));
        SettingsMenu.IsSlidingShow = true;
    }

    public void OnMerchButtonClick() => AppLinks.OpenMerch();

    public void OnMoreGamesButtonClick() => AppLinks.OpenMoreGames();

    public void OnTwitterButtonClick()
    {
        AppLinks.OpenTwitter();
        SkinUnlockedPopupManager.TryUnlockSkinAndShowUnlockedPopup(SocialSkin);
    }

    public void OnFacebookButtonClick()
    {
        AppLinks.OpenFacebook();
        SkinUnlockedPopupManager.TryUnlockSkinAndShowUnlockedPopup(SocialSkin);
    }

    public void OnBackButtonClick()
    {
        if (!Popups.AnyVisible)
        {
            PauseManager.Pause();
            Popups.Show(nameof(ExitGamePopup));
        }
    }

    IEnumerable<Wait> LeaveForLevels(string flowEvent)
    {
        away = Vector2.Zero;
        MenuHide(false);
        yield return Wait.Seconds(1.1f);
        Views.Hide(ViewName);
        LevelSelectMenu.IsAnimatedShow = true;
        GameManager.SendEvent(flowEvent);
    }

    IEnumerable<Wait> SlideAway(Vector2 direction, string flowEvent)
    {
        away = direction;
        MenuHide(true);
        yield return Wait.Seconds(1);
        Views.Hide(ViewName);
        GameManager.SendEvent(flowEvent);
    }
}
