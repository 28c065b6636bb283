namespace Kobbler.Game;

/// <summary>Chooses the title's layout. A screen with a notch on its left gets the tall one, however wide it is.</summary>
public sealed class VolumeTitleVariantsByAspect(Widget wideLayoutObject, Widget tallLayoutObject)
    : ObjectVariantsByAspect(wideLayoutObject, tallLayoutObject)
{
    protected override bool IsWide => ScreenSafeArea.LeftOffset <= 0 && base.IsWide;
}
