/*
 * Captures the button's colours at creation, so that Show can swap Normal between the captured
 * pressed and normal values without losing the default.
 */
namespace Kobbler.Game;

/// <summary>Holds a touched button's pressed colour.</summary>
public sealed class ButtonTouchColorModificator : ButtonTouchModificator
{
    ButtonColors defaults;

    public void SetNormalColor() => SetNormal();

    protected override void OnCreate() => defaults = Button.Colors;

    protected override void Show(bool pressed) =>
        Button.Colors = Button.Colors with { Normal = pressed ? defaults.Pressed : defaults.Normal };
}
