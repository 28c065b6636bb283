namespace Kobbler.Game;

/// <summary>Shows one of two layouts, for a wide screen or a tall one.</summary>
public class ObjectVariantsByAspect(Widget wideLayoutObject, Widget tallLayoutObject) : LayoutRule
{
    public float SplitAspect { get; init; } = 1.75f;

    protected virtual bool IsWide => CameraSize.Aspect > SplitAspect;

    protected override void Apply()
    {
        wideLayoutObject.Entity.Active = IsWide;
        tallLayoutObject.Entity.Active = !IsWide;
    }
}
