namespace Kobbler.Game;

/// <summary>A rule of layout that is applied when it is enabled and again every frame, after whatever moves.</summary>
public abstract class LayoutRule : WidgetComponent
{
    protected abstract void Apply();

    protected override void OnEnable() => Apply();

    protected override void OnLateUpdate() => Apply();
}
