namespace Kobbler.Game;

/// <summary>The focus of a popup, which always starts on its default button.</summary>
public sealed class PopupNavigation : FocusKeeper
{
    public bool PopupNavigationAllowed => TakesInput;

    protected override bool IsAllowed => PopupNavigationAllowed;

    protected override void OnEnable()
    {
        ResetCurrentButton();
        base.OnEnable();
    }
}
