namespace Kobbler.Game;

/// <summary>A popup about one skin, which it pictures. Whoever asks for it names the skin before showing it.</summary>
public abstract class SkinPopup(Image picture) : PopupController
{
    protected int SkinIndex { get; private set; } = 2;

    public void SetSkinIndex(int skinIndex) => SkinIndex = skinIndex;

    public void OnOkButtonClick() => Close();

    protected abstract void SetTexts();

    protected override void OnEnable()
    {
        base.OnEnable();
        picture.Art = Portraits.Skin(SkinIndex);
        SetTexts();
    }
}
