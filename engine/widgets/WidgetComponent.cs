namespace Kobbler.Engine;

/// <summary>A component that sits beside a <see cref="Engine.Widget"/>.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => field ??= Entity.Get<Widget>();
}
