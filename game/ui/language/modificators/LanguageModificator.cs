namespace Kobbler.Game;

/// <summary>
/// Adjusts a layout to the language whenever it is enabled and whenever its label, by default its own, is localised.
/// </summary>
public abstract class LanguageModificator(Localize? localize = null) : WidgetComponent
{
    protected Label Label => field ??= Get<Label>();

    protected abstract void Apply();

    protected override void OnCreate() => (localize ?? Entity.FindInChildren<Localize>())?.Localized += Apply;

    protected override void OnEnable() => Apply();
}
