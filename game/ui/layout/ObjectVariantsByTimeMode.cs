namespace Kobbler.Game;

/// <summary>Shows one of two widgets, by the game mode at the time when it is enabled.</summary>
public class ObjectVariantsByTimeMode(Widget storyModeObject, Widget timeModeObject) : Component
{
    protected Widget TimeModeObject => timeModeObject;

    public void UpdateVariants()
    {
        storyModeObject.Entity.Active = !TimeMode.IsActive;
        timeModeObject.Entity.Active = TimeMode.IsActive;
    }

    protected override void OnEnable() => UpdateVariants();
}
