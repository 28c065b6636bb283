namespace Kobbler.Game;

/// <summary>The same switch for a progress widget, whose time-attack variant has a group that starts opaque.</summary>
public sealed class ProgressWidgetVariantsByTimeMode(Widget storyModeObject, Widget timeModeObject)
    : ObjectVariantsByTimeMode(storyModeObject, timeModeObject)
{
    protected override void OnCreate() => TimeModeObject.Get<Group>().Alpha = 1;
}
