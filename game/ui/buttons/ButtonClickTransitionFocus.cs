namespace Kobbler.Game;

/// <summary>Makes the next screen transition close round the button that was clicked.</summary>
public sealed class ButtonClickTransitionFocus : Component
{
    public void SetFocus() => ScreenTransition.SetSingleFocus(Entity);

    protected override void OnCreate() => Get<Button>().PreClicked += SetFocus;
}
