namespace Kobbler.Game;

/// <summary>Takes its entity away on a device that shows no outside links.</summary>
public sealed class ObjectDeactivatedIfNoLinks : Component
{
    protected override void OnCreate() => Entity.Active &= !GameVersion.HasNoLinks;
}
