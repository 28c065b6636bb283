namespace Kobbler.Game;

/// <summary>Lives never run low, so the widget always says that they are full, and never counts down.</summary>
public sealed class LivesWidgetTimer(Widget fullObject, Widget timerObject) : Component
{
    protected override void OnCreate() => LevelSelectMenu.Watch(Refresh);

    protected override void OnEnable() => Refresh();

    void Refresh() => (fullObject.Entity.Active, timerObject.Entity.Active) = (true, false);
}
