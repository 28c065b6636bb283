namespace Kobbler.Game;

/// <summary>The rosette, which is pinned to the button of the skin that is worn.</summary>
public sealed class SkinSelector : Component
{
    protected override void OnCreate() => SkinButton.SkinSelected += button => Entity.SetParent(button, keepWorldPose: false);
}
