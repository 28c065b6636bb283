namespace Kobbler.Game;

/// <summary>Keeps a level button looking playable, and within reach of the focus.</summary>
public sealed class LevelButtonLocker(Widget unlockedObject, Widget lockedObject) : Component
{
    protected override void OnCreate() => LevelSelectMenu.Watch(() =>
    {
        Get<Button>().Navigable = true;
        (unlockedObject.Entity.Active, lockedObject.Entity.Active) = (true, false);
    });
}
