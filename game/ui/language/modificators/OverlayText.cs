namespace Kobbler.Game;

/// <summary>Shows an overlay in Arabic and Hindi, and makes it the graphic that follows the button's state.</summary>
public sealed class OverlayText(
    Localize? defaultLocalize, Widget? overlayObject, Graphic? defaultGraphic = null, Graphic? overlayGraphic = null)
    : LanguageModificator(defaultLocalize)
{
    public static bool HasOverlay => Language.Ar || Language.Hi;

    public void SetOverlayActivity() => overlayObject?.Entity.Active = HasOverlay;

    public void SetButtonTarget()
    {
        if (defaultGraphic != null && overlayGraphic != null)
        {
            Find<Button>()?.Target = HasOverlay ? overlayGraphic : defaultGraphic;
        }
    }

    protected override void Apply()
    {
        SetOverlayActivity();
        SetButtonTarget();
    }
}
