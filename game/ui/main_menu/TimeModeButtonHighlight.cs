/*
 * Spawns a star effect under this entity, with a sound, once the main menu's buttons have finished
 * showing and TimeMode still asks for it. Hiding the menu or disabling the component stops the
 * routine and destroys the stars.
 */
namespace Kobbler.Game;

/// <summary>Draws the eye to the time-attack button, once in a game, with a shower of stars.</summary>
public sealed class TimeModeButtonHighlight(Func<Layout> starTemplate) : Component
{
    Entity? stars;

    public void StartHighlight()
    {
        if (TimeMode.ShouldHighlightTimeModeButton)
        {
            Run(Highlight());
        }
    }

    public void StopHighlight()
    {
        StopRoutines();
        stars?.Destroy();
        stars = null;
    }

    protected override void OnEnable()
    {
        MainMenuButtonsAnimation.ShowAnimationFinished += StartHighlight;
        MainMenu.MenuHide += OnMenuHide;
    }

    protected override void OnDisable()
    {
        StopHighlight();
        MainMenuButtonsAnimation.ShowAnimationFinished -= StartHighlight;
        MainMenu.MenuHide -= OnMenuHide;
    }

    void OnMenuHide(bool isSlidingHide) => StopHighlight();

    IEnumerable<Wait> Highlight()
    {
        yield return Wait.Seconds(0.75f);
        stars = starTemplate().Spawn(Entity);
        Audio.Play("get_medal");
        yield return Wait.Seconds(0.75f);
        // Reached only if the menu stays up through both waits, 1.5 seconds in all, since
        // StopHighlight ends the routine before this call.
        TimeMode.UpdateTimeModeButtonHighlighting();
    }
}
