namespace Kobbler.Game;

/// <summary>Holds a touched button's pressed art. The button's target must be an image.</summary>
public sealed class ButtonTouchSpriteModificator : ButtonTouchModificator
{
    Art? defaultNormalSprite;

    Image Image => (Image)Button.Target!;

    public void SetNormalSprite() => SetNormal();

    protected override void OnCreate() => defaultNormalSprite = Image.Art;

    protected override void Show(bool pressed) => Image.Art = pressed ? Button.PressedArt : defaultNormalSprite;
}
