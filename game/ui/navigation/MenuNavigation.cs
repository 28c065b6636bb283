namespace Kobbler.Game;

/// <summary>The focus of a menu, which it gives up while a popup is over it.</summary>
public sealed class MenuNavigation : FocusKeeper
{
    /// <summary>A second group that must take input too.</summary>
    public Group? AdditionalGroup { get; set; }

    public bool AlwaysResetToDefaultOnEnable { get; set; }

    public bool DontUseDefault { get; set; }

    public bool MenuNavigationAllowed =>
        TakesInput && AdditionalGroup is not { TakesInput: false }
        && !AndroidBackMenu.IsMenuBlockedByPopup && !Popups.AnyVisible && !BlurEffect.IsBlocking;

    protected override bool IsAllowed => MenuNavigationAllowed;

    protected override void OnEnable()
    {
        if ((CurrentButton == null || AlwaysResetToDefaultOnEnable) && !DontUseDefault)
        {
            ResetCurrentButton();
        }

        base.OnEnable();
    }
}
