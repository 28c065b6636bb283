namespace Kobbler.Game;

/// <summary>Shows one of two widgets, by whether the device shows outside links.</summary>
public sealed class ObjectVariantIfNoLinks(Widget regularObject, Widget noLinksObject) : Component
{
    protected override void OnCreate()
    {
        regularObject.Entity.Active = !GameVersion.HasNoLinks;
        noLinksObject.Entity.Active = GameVersion.HasNoLinks;
    }
}
